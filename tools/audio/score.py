"""Reads the subset of ABC notation that the scores use. Times are in eighth notes."""

import re
from fractions import Fraction
from typing import NamedTuple

SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
SIGNS = {"": 0, "#": 1, "b": -1, "^": 1, "_": -1, "=": 0}
ORDER_OF_SHARPS = "FCGDAEB"
MODE_SHARPS = {"": 0, "lyd": 1, "mix": -1, "dor": -2, "m": -3, "phr": -4}
QUALITIES = {
    "": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10),
    "maj7": (0, 4, 7, 11), "6": (0, 4, 7, 9), "m6": (0, 3, 7, 9), "dim": (0, 3, 6),
    "sus4": (0, 5, 7),
}
TOKEN = re.compile(
    r'"(?P<chord>[^"]+)"|(?P<triplet>\(3)'
    r"|(?P<sign>[_=^]?)(?P<letter>[A-Ga-gz])(?P<octaves>[,']*)(?P<count>\d*)(?P<half>/2?)?"
    r"|(?P<unknown>\S)"
)


class Chord(NamedTuple):
    root: int
    steps: tuple

    def holds(self, key):
        return (key - self.root) % 12 in self.steps


class Event(NamedTuple):
    start: Fraction
    length: Fraction
    value: object


class Section(NamedTuple):
    length: int
    tune: list
    chords: list

    def chord_at(self, time):
        return [chord.value for chord in self.chords if chord.start <= time][-1]


def _signature(key):
    letter, sign, mode = re.fullmatch(r"([A-G])([#b]?)(\w*)", key).groups()
    sharps = ORDER_OF_SHARPS.index(letter) - 1 + 7 * SIGNS[sign] + MODE_SHARPS[mode]
    if sharps < 0:
        return dict.fromkeys(ORDER_OF_SHARPS[sharps:], -1)
    return dict.fromkeys(ORDER_OF_SHARPS[:sharps], 1)


def _chord(name):
    letter, sign, quality = re.fullmatch(r"([A-G])([#b]?)(\w*)", name).groups()
    return Chord((SEMITONES[letter] + SIGNS[sign]) % 12, QUALITIES[quality])


def _section(text, bar_length, signature, where):
    tune, changes, now = [], [], Fraction(0)
    for number, bar in enumerate(filter(str.strip, text.split("|")), 1):
        accidentals, triplet_notes = {}, 0
        for token in TOKEN.finditer(bar):
            if token["unknown"]:
                raise ValueError(f"{where}, bar {number}: cannot read '{token[0]}'")
            if token["chord"]:
                changes.append((now, _chord(token["chord"])))
            elif token["triplet"]:
                triplet_notes = 3
            else:
                length = Fraction(int(token["count"] or 1), 2 if token["half"] else 1)
                if triplet_notes:
                    length, triplet_notes = length * 2 / 3, triplet_notes - 1
                if token["letter"] != "z":
                    tune.append(Event(now, length, _key(token, accidentals, signature)))
                now += length
        if now != number * bar_length:
            raise ValueError(f"{where}, bar {number}: its notes do not fill it exactly")
    ends = [start for start, _ in changes[1:]] + [now]
    chords = [Event(start, end - start, chord) for (start, chord), end in zip(changes, ends)]
    return Section(int(now), tune, chords)


def _key(token, accidentals, signature):
    letter, octaves = token["letter"], token["octaves"]
    octave = letter.islower() + octaves.count("'") - octaves.count(",")
    natural = 60 + 12 * octave + SEMITONES[letter.upper()]
    if token["sign"]:
        accidentals[natural] = SIGNS[token["sign"]]
    return natural + accidentals.get(natural, signature.get(letter.upper(), 0))


class Score:
    def __init__(self, path):
        header, *sections = re.split(r"^P:([A-Z])$", path.read_text(), flags=re.M)
        fields = dict(re.findall(r"^([A-Z]):(.*)$", header, re.M))
        beat, tempo = fields["Q"].split("=")
        self.bar_length = int(Fraction(fields["M"]) * 8)
        self.eighth_seconds = 60 / int(tempo) / float(Fraction(beat) * 8)
        self.swings = "%%swing" in header
        self.players = [line.split() for line in re.findall(r"^%%play (.*)$", header, re.M)]
        by_name = {
            name: _section(text, self.bar_length, _signature(fields["K"]), f"{path.name} {name}")
            for name, text in zip(sections[::2], sections[1::2])
        }
        self.passes = [by_name[name] for name in fields["P"]]
