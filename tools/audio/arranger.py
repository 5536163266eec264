"""Turns a score's tune and chords into a band's parts, and mixes them into one loop."""

import random
from fractions import Fraction
from itertools import cycle

import numpy as np

import levels
from sampler import DRUMS, KITS, RATE, Note, perform
from score import Event, Score

SEATS = (0, -22, 22, -34, 34, -12, 12)
SWING = 0.28


def _middle(octave):
    return 12 * (int(octave) + 1)


def _voicing(chord, octave):
    """Always inside one octave, so each voice moves to its nearest note."""
    lowest = _middle(octave) - 5
    return [key for key in range(lowest, lowest + 12) if chord.holds(key)]


def _strokes(section, bar_length, pattern):
    """The marks of a pattern laid over a section: '.' rests, '-' holds, '|' starts a bar."""
    for start, bar in zip(range(0, section.length, bar_length), cycle(pattern.split("|"))):
        step = Fraction(bar_length, len(bar))
        for index, mark in enumerate(bar):
            if mark not in ".-":
                rest = bar[index + 1 :]
                yield start + index * step, step * (1 + len(rest) - len(rest.lstrip("-"))), mark


def _tune(section, octave):
    return [note._replace(value=note.value + 12 * int(octave)) for note in section.tune]


def _second(section, octave):
    """A chord note under each melody note that is on the chord or long enough to matter."""
    for start, length, key in _tune(section, octave):
        chord = section.chord_at(start)
        if chord.holds(key) or length > 1:
            yield Event(start, length, next(key - gap for gap in (3, 4, 8, 9, 5, 7) if chord.holds(key - gap)))


def _pad(section, octave):
    return [Event(start, length, key) for start, length, chord in section.chords for key in _voicing(chord, octave)]


def _figure(section, octave, strokes):
    for start, length, mark in strokes:
        chord = section.chord_at(start)
        root = _middle(octave) + (chord.root + 3) % 12 - 3
        third, fifth = chord.steps[1:3]
        degrees = {"v": fifth - 12, "1": 0, "3": third, "5": fifth, "8": 12, "t": third + 12}
        for key in _voicing(chord, octave) if mark == "c" else [root + degrees[mark]]:
            yield Event(start, length, key)


MELODIC_ROLES = {"tune": _tune, "second": _second, "pad": _pad}


def _part(score, role, register, passes, pattern):
    """One player's notes in seconds, a little uneven, as a person would play them."""
    chance = random.Random(role + register + pattern)

    def seconds(time):
        lateness = SWING * (1 - abs(time % 2 - 1)) if score.swings else 0
        return float(time + lateness) * score.eighth_seconds

    def note(start, length, key, force):
        begin, end = seconds(start), seconds(start + length)
        held = end - begin - min(0.04, (end - begin) / 8)
        return Note(begin + chance.uniform(0, 0.008), held, key, force + chance.randint(-4, 4))

    offset = 0
    for number, section in enumerate(score.passes, 1):
        if passes == "all" or str(number) in passes:
            strokes = _strokes(section, score.bar_length, pattern)
            if role == "drum":
                for start, length, mark in strokes:
                    yield note(offset + start, length, DRUMS[register], 108 if mark == "X" else 76)
            else:
                melodic = MELODIC_ROLES.get(role)
                events = melodic(section, register) if melodic else _figure(section, register, strokes)
                for start, length, key in events:
                    accent = 6 * (start % score.bar_length == 0) + 4 * (start % 2 == 0)
                    swell = round(8 * np.sin(np.pi * float(start / section.length)))
                    yield note(offset + start, length, key, 82 + accent + swell)
        offset += section.length


def record(path):
    score = Score(path)
    frames = round(sum(section.length for section in score.passes) * score.eighth_seconds * RATE)
    loop = np.zeros((frames, 2))
    for seat, (role, instrument, register, gain, passes, *pattern) in zip(cycle(SEATS), score.players):
        notes = list(_part(score, role, register, passes, "".join(pattern)))
        is_low = role == "bass" or register == "kick"
        stem = perform(instrument, notes, reverb=15 if is_low else 60, pan=0 if is_low else seat)
        # Instruments of the font differ widely in level, so a gain counts from a measured one.
        level = levels.loudest_moment(stem) if instrument in KITS else levels.loudness(stem)
        stem = levels.amplify(stem, int(gain) - level)
        # What rings on after the last bar sounds under the first, which hides the loop's seam.
        for start in range(0, len(stem), frames):
            lap = stem[start : start + frames]
            loop[: len(lap)] += lap
    return loop
