#!/usr/bin/env python3
"""Renders the game's sounds into content/audio: all of them, or those named (`render.py pop level_3`).

Needs the Debian packages abcmidi, fluidsynth, fluid-soundfont-gm, sox and vorbis-tools.
"""

import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

import effects
import music
from studio import RATE, loudness, peak, save, to_db

OUTPUT = Path(__file__).resolve().parents[2] / "content" / "audio"


def render(name):
    """Writes one sound and returns a line of its measurements."""
    if name in music.SCORES:
        sound, channels, window = music.render(name), music.CHANNELS, None
        save(sound, OUTPUT / "music" / f"{name}.ogg", quality=3, channels=channels)
    else:
        sound, channels, window = effects.render(name), 1, effects.WINDOW
        save(sound, OUTPUT / "effects" / f"{name}.ogg", quality=5)
    return (f"{name:18} {len(sound) / channels / RATE:6.2f} s   loudness {loudness(sound, window, channels):5.1f} dB"
            f"   peak {to_db(peak(sound)):5.1f} dB")


def main(names):
    known = [*effects.EFFECTS, *music.SCORES]
    if unknown := [name for name in names if name not in known]:
        sys.exit(f"No such sound: {', '.join(unknown)}")
    with ProcessPoolExecutor(max_workers=4) as pool:
        for line in pool.map(render, names or known):
            print(line)


if __name__ == "__main__":
    main(sys.argv[1:])
