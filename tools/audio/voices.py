"""The voices that effects are layered from. Each gives a mono sound that starts `at` seconds in and peaks at `level`."""

import math
import random
import struct

from studio import RATE, gain, mix, peak, perform, silence, sox

# General MIDI programs, counted from 0.
CELESTA, GLOCKENSPIEL, MUSIC_BOX, VIBRAPHONE, MARIMBA, XYLOPHONE, BELLS = 8, 9, 10, 11, 12, 13, 14
PIZZICATO, HARP, STRINGS, BASSOON, CLARINET, FLUTE, PAN_FLUTE, OCARINA = 45, 46, 48, 70, 71, 73, 75, 79
KOTO, KALIMBA, TAIKO = 107, 108, 116

# Overtones as (frequency ratio, strength).
PURE = ((1, 1),)
ROUND = ((1, 1), (2, 0.18), (3, 0.05))
WOOD = ((1, 1), (2.57, 0.4), (4.2, 0.15))
GLASS = ((1, 1), (2.32, 0.45), (3.9, 0.15))
METAL = ((1, 1), (1.48, 0.7), (2.09, 0.6), (2.76, 0.45), (4.07, 0.25), (5.4, 0.12))
GONG = ((1, 1), (1.01, 0.6), (1.52, 0.7), (2.02, 0.8), (2.44, 0.6), (2.98, 0.5), (3.61, 0.4), (4.83, 0.3), (6.3, 0.2))
THROAT = tuple((number, 1 / number) for number in range(1, 25))

SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def tone(pitches, length, overtones=ROUND, attack=0.003, decay=5, wobble=(0, 0), at=0, level=1):
    """A tone that glides through `pitches` (Hz), with a vibrato of `wobble` (Hz, depth)."""
    speed, depth = wobble
    sound, phase = [], 0.0
    for index, (pitch, swell) in enumerate(_contour(pitches, length, attack, decay)):
        phase += math.tau * pitch / RATE * (1 + depth * math.sin(math.tau * speed * index / RATE))
        sound.append(swell * sum(strength * math.sin(phase * ratio) for ratio, strength in overtones))
    return _place(sound, at, level)


def air(pitches, length, focus=1.5, attack=0.002, decay=5, at=0, level=1):
    """Noise in a band that glides through `pitches` (Hz); more `focus` narrows it towards a whistle."""
    chance = random.Random(f"{pitches}{length}")
    sound, low, band, soft = [], 0.0, 0.0, 0.0
    for pitch, swell in _contour(pitches, length, attack, decay):
        tuning = 2 * math.sin(math.pi * pitch / RATE)
        low += tuning * band
        band += tuning * (chance.uniform(-1, 1) - low - band / focus)
        soft += min(1, 2 * tuning) * (band - soft)
        sound.append(swell * soft)
    return _place(sound, at, level)


def scatter(grain, count, spread, low, high, at=0, level=1):
    """Debris: `count` ever fainter grains over `spread` seconds, each at a pitch between `low` and `high` (Hz)."""
    chance = random.Random(f"{count}{spread}{low}")
    grains = [_place(grain(low * (high / low) ** chance.random()),
                     spread * (index + 0.8 * chance.random()) / count, 1 - 0.8 * index / count) for index in range(count)]
    return _place(mix(*grains), at, level)


def notes(program, tune, step=0.08, ring=0.5, at=0, level=1):
    """A phrase on a sampled instrument, a word each `step` seconds: "C5 - E5+G5" is a note held for two, then a chord."""
    words = tune.split()
    onsets = [index for index, word in enumerate(words) if word != "-"]
    length = step * onsets[-1] + ring
    ends = [step * index for index in onsets[1:]] + [length]
    events = [(0, bytes([0xC0, program]))]
    for index, end in zip(onsets, ends):
        keys = [_key(name) for name in words[index].split("+")]
        events += [(step * index, bytes([0x90, key, 96])) for key in keys]
        events += [(end, bytes([0x80, key, 0])) for key in keys]
    stereo = perform(_midi(events + [(length + 0.1, b"\xff\x2f\x00")]))
    sound = [left + right for left, right in zip(stereo[::2], stereo[1::2])][:round(length * RATE)]
    fade = 0.6 * ring * RATE
    return _place([sample * min(1, (len(sound) - index) / fade) ** 2 for index, sample in enumerate(sound)], at, level)


def shaped(sound, effects, level=1):
    """A sound passed through a chain of sox effects."""
    return _place(sox(sound, effects), 0, level)


def _contour(pitches, length, attack, decay):
    """The pitch and the amplitude at each sample; the amplitude starts and ends at nothing."""
    count = round(length * RATE)
    for index in range(count):
        leg, part = divmod(index / count * (len(pitches) - 1), 1)
        start, end = pitches[int(leg)], pitches[min(int(leg) + 1, len(pitches) - 1)]
        rise = math.sin(min(1, index / RATE / attack) * math.pi / 2) ** 2
        fall = max(0, (index / RATE - attack) / (length - attack))
        yield start * (end / start) ** part, rise * math.exp(-decay * fall) * (1 - fall ** 4)


def _place(sound, at, level):
    return silence(round(at * RATE)) + gain(sound, level / peak(sound))


def _key(name):
    """The MIDI key of a name such as "C4" or "Eb5"."""
    return 12 * (int(name[-1]) + 1) + SEMITONES[name[0]] - name.count("b")


def _midi(events):
    """A MIDI file of (seconds, message) pairs in order; 500 ticks a beat make a tick a millisecond."""
    track, now = b"", 0
    for seconds, message in events:
        wait = round(seconds * 1000) - now
        now += wait
        track += bytes([0x80 | wait >> 7, wait & 0x7F]) + message
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, 500, b"MTrk", len(track)) + track
