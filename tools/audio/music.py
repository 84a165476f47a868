"""Turns a score into a seamless loop.

A score has the voices melody, answer, harmony and bass, in that order. The chord names over the bass play the pad,
and its drum pattern the drums. "N:24 bars" gives the length with the repeats played out.
"""

import re
import struct
import tempfile
from fractions import Fraction
from pathlib import Path

from studio import RATE, from_db, gain, loudness, mix, perform, run, sox

SCORES = {path.stem: path for path in sorted(Path(__file__).with_name("scores").glob("*.abc"))}
CHANNELS = 2
LOUDNESS = -28
PHRASE_SECONDS = 3

# For each MIDI track: its loudest phrase in dB against the melody's, and its tone and room. Instruments differ widely in
# strength, so the mix is set by measuring each track.
TRACKS = {
    "melody": (0, "highpass 120 treble -3 5000 reverb 62 55 90 100 20 -2"),
    "answer": (-1, "highpass 100 treble -3 5000 reverb 66 55 90 100 20 -1"),
    "harmony": (-6, "highpass 100 treble -2 5000 reverb 55 55 90 100 12 -3"),
    "bass": (-6.5, "highpass 35 lowpass 1800"),
    "pad": (-14, "highpass 140 lowpass 2500 reverb 75 60 100 100 20 0"),
    "drums": (-13, "highpass 45 treble -5 6000 reverb 35 60 70 100 8 -6"),
}


def render(name):
    """One piece in stereo, exactly as long as its bars."""
    stems = []
    for midi, (level, treatment) in zip(_solo_tracks(_compile(SCORES[name])), TRACKS.values(), strict=True):
        stem = sox(perform(midi), f"pad 0 4 {treatment}", CHANNELS)
        stems.append(gain(stem, from_db(level - loudness(stem, PHRASE_SECONDS, CHANNELS))))
    whole = mix(*stems)
    end = round(_seconds(SCORES[name].read_text()) * RATE) * CHANNELS
    # What still rings after the last bar is laid over the first, so the end runs straight on into the start.
    loop = mix(whole[:end], whole[end:])
    return gain(loop, from_db(LOUDNESS - loudness(loop, channels=CHANNELS)))


def _seconds(score):
    bars, metre, beat, tempo = (Fraction(re.search(field, score, re.MULTILINE)[1])
                                for field in (r"^N:(\d+) bars", r"^M:(\S+)", r"^Q:(\S+)=", r"^Q:\S+=(\d+)"))
    return bars * metre / beat * 60 / tempo


def _compile(path):
    """The score as a MIDI file. Any complaint, such as a bar of the wrong length, is a failure."""
    with tempfile.TemporaryDirectory() as folder:
        midi = Path(folder, "score.mid")
        report = run("abc2midi", path, "-o", midi).decode()
        if "Warning" in report or "Error" in report:
            raise ValueError(f"{path.name}: {report}")
        return midi.read_bytes()


def _solo_tracks(midi):
    """A MIDI file for each track of `midi`, holding that track and the first, which sets the tempo."""
    header, rest = midi[:10] + struct.pack(">H", 2) + midi[12:14], midi[14:]
    tracks = []
    while rest:
        size = 8 + int.from_bytes(rest[4:8], "big")
        tracks.append(rest[:size])
        rest = rest[size:]
    return [header + tracks[0] + track for track in tracks[1:]]
