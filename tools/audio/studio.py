"""Samples in and out of the outside tools. A sound is an array of floats at RATE, interleaved when in stereo."""

import math
import os
import subprocess
import tempfile
from array import array
from itertools import accumulate
from operator import add
from pathlib import Path

RATE = 44100
SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")


def run(*command, data=None):
    """Runs a tool and returns its output; a failure carries the tool's own message."""
    result = subprocess.run([str(word) for word in command], input=data, capture_output=True)
    if result.returncode != 0:
        raise RuntimeError(f"{command[0]} failed: {(result.stderr or result.stdout).decode()}")
    return result.stdout


def sox(sound, effects, channels=1):
    """Passes a sound through a chain of sox effects, with headroom, as sox clips at full scale."""
    headroom = 8 * peak(sound)
    raw = ["-t", "f32", "-r", RATE, "-c", channels, "-"]
    quiet = array("f", (sample / headroom for sample in sound))
    return gain(array("f", run("sox", "-R", *raw, *raw, *effects.split(), data=quiet.tobytes())), headroom)


def perform(midi):
    """Plays the bytes of a MIDI file on the sound font, dry and in stereo."""
    with tempfile.TemporaryDirectory() as folder:
        source, take = Path(folder, "take.mid"), Path(folder, "take.raw")
        source.write_bytes(midi)
        run("fluidsynth", "-niq", "-R", 0, "-C", 0, "-r", RATE, "-o", "synth.dynamic-sample-loading=1",
            "-T", "raw", "-O", "float", "-F", take, SOUND_FONT, source)
        return array("f", take.read_bytes())


def save(sound, path, quality, channels=1):
    """Writes an Ogg file. The serial number is fixed so that an unchanged sound gives unchanged bytes."""
    if peak(sound) >= 1:
        raise ValueError(f"{path.name} clips")
    path.parent.mkdir(parents=True, exist_ok=True)
    pcm = array("h", (round(sample * 32767) for sample in sound))
    run("oggenc", "-Q", "-r", "-C", channels, "-R", RATE, "-q", quality, "-s", 1, "-o", path, "-", data=pcm.tobytes())


def loudness(sound, window=None, channels=1):
    """Ear-weighted level in dB (close to LUFS): of the whole sound, or of its loudest `window` seconds."""
    weighted = sox(sound, "highpass 38 treble +4 1500", channels)
    energy = array("d", accumulate((sample * sample for sample in weighted), initial=0))
    span = round(window * RATE) * channels if window else len(weighted)
    loudest = max(energy[min(start + span, len(weighted))] - energy[start] for start in range(0, len(weighted), 64))
    # A mono sound is heard from both speakers.
    return 10 * math.log10(2 * loudest / span) - 0.7


def peak(sound):
    return max(max(sound), -min(sound))


def silence(samples):
    return array("f", [0]) * samples


def gain(sound, factor):
    return array("f", (sample * factor for sample in sound))


def from_db(decibels):
    return 10 ** (decibels / 20)


def to_db(factor):
    return 20 * math.log10(factor)


def mix(*sounds):
    total = silence(max(map(len, sounds)))
    for sound in sounds:
        total[:len(sound)] = array("f", map(add, total, sound))
    return total
