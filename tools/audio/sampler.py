"""Plays notes on the General MIDI sound font, through FluidSynth."""

import os
import struct
import subprocess
import tempfile
from pathlib import Path
from typing import NamedTuple

import numpy as np

RATE = 44100
FONT = os.environ.get("ORVIK_SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
TAIL_SECONDS = 4

PROGRAMS = {
    "piano": 0, "electric-piano": 4, "harpsichord": 6,
    "celesta": 8, "glockenspiel": 9, "vibraphone": 11, "marimba": 12,
    "xylophone": 13, "chimes": 14, "dulcimer": 15, "accordion": 21, "harmonica": 22,
    "guitar": 24, "steel-guitar": 25, "jazz-guitar": 26, "clean-guitar": 27,
    "upright-bass": 32, "electric-bass": 33, "synth-bass": 38, "violin": 40, "cello": 42,
    "contrabass": 43, "tremolo": 44, "pizzicato": 45, "harp": 46, "timpani": 47,
    "strings": 48, "slow-strings": 49, "choir": 52, "oohs": 53, "trumpet": 56,
    "trombone": 57, "tuba": 58, "muted-trumpet": 59, "horn": 60, "brass": 61, "sax": 65,
    "oboe": 68, "english-horn": 69, "bassoon": 70, "clarinet": 71, "piccolo": 72,
    "flute": 73, "recorder": 74, "pan-flute": 75, "ocarina": 79, "square": 80,
    "warm-pad": 89, "banjo": 105, "koto": 107, "fiddle": 110, "shawm": 111,
    "taiko": 116, "applause": 126,
}
KITS = {"kit": 0, "brushes": 40, "orchestra-kit": 48}
DRUMS = {
    "kick": 36, "rim": 37, "snare": 38, "clap": 39, "low-tom": 41,
    "open-hat": 46, "crash": 49, "ride": 51, "tambourine": 54, "cymbals": 57,
    "bongo": 60, "conga": 64, "anvil": 67, "shaker": 70, "block": 76,
    "low-block": 77, "triangle": 81, "sleigh": 83,
}


class Note(NamedTuple):
    start: float
    length: float
    key: int
    velocity: int = 96


def _variable_length(number):
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.append(number & 0x7F | 0x80)
    return bytes(reversed(groups))


def _midi_file(instrument, notes, reverb, pan):
    """One track whose ticks are milliseconds: 500 to a beat of the default half second."""
    channel = 9 if instrument in KITS else 0
    events = [
        (0, [0xC0 | channel, (PROGRAMS | KITS)[instrument]]),
        (0, [0xB0 | channel, 91, reverb]),
        (0, [0xB0 | channel, 10, 64 + pan]),
    ]
    for note in notes:
        events.append((round(note.start * 1000), [0x90 | channel, note.key, note.velocity]))
        events.append((round((note.start + note.length) * 1000), [0x80 | channel, note.key, 0]))
    events.sort(key=lambda event: event[0])
    events.append((events[-1][0] + TAIL_SECONDS * 1000, [0xFF, 0x2F, 0]))
    track, now = bytearray(), 0
    for tick, message in events:
        track += _variable_length(tick - now) + bytes(message)
        now = tick
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, 500, b"MTrk", len(track)) + track


def perform(instrument, notes, reverb=50, pan=0):
    """Stereo samples of notes timed in seconds, with their ringing tail."""
    with tempfile.TemporaryDirectory() as folder:
        midi, raw = Path(folder, "in.mid"), Path(folder, "out.raw")
        midi.write_bytes(_midi_file(instrument, notes, reverb, pan))
        settings = [
            "dynamic-sample-loading=1", "chorus.active=0", "reverb.room-size=0.65",
            "reverb.damp=0.35", "reverb.width=0.9", "reverb.level=0.7",
        ]
        subprocess.run(
            ["fluidsynth", "-niq", "-r", str(RATE), "-T", "raw", "-O", "float", "-F", raw]
            + [f"-osynth.{setting}" for setting in settings]
            + [FONT, midi],
            check=True,
            capture_output=True,
        )
        samples = np.fromfile(raw, np.float32).reshape(-1, 2)
    if np.abs(samples).max() < 1e-4:
        raise ValueError(f"{instrument} is silent: are its notes out of its range?")
    return samples
