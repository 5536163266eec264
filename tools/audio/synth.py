"""The kit that effects are built from. Every source peaks at 1; times are seconds.

A *curve* is a number, or a list of values spread evenly over the sound's length.
"""

import re
import zlib

import numpy as np
from scipy import signal

from sampler import DRUMS, RATE, Note, perform

_random = np.random.default_rng(0)

# The first three formants, in hertz.
VOWELS = {
    "a": (780, 1220, 2600), "e": (520, 1900, 2550), "i": (300, 2300, 3000),
    "o": (500, 850, 2500), "u": (330, 780, 2300), "^": (620, 1180, 2450),
    "m": (250, 1000, 2200),
}


def seed(name):
    """Makes a recipe give the same sound on every run."""
    global _random
    _random = np.random.default_rng(zlib.crc32(name.encode()))


def between(low, high):
    return _random.uniform(low, high)


def _curve(values, count):
    values = np.atleast_1d(values)
    return np.interp(np.linspace(0, len(values) - 1, count), range(len(values)), values)


def _full(samples):
    return samples / np.abs(samples).max()


def _white(seconds):
    return _random.standard_normal(int(seconds * RATE))


def _phase(seconds, pitch):
    return 2 * np.pi * np.cumsum(_curve(pitch, int(seconds * RATE))) / RATE


def _resonate(samples, centre, sharpness):
    """A band-pass whose centre follows a curve."""
    block = 64
    out, state = np.empty_like(samples), np.zeros(2)
    for index, hertz in enumerate(_curve(centre, -(-len(samples) // block))):
        span = slice(index * block, (index + 1) * block)
        out[span], state = signal.lfilter(
            *signal.iirpeak(hertz, sharpness, RATE), samples[span], zi=state
        )
    return out


def band(samples, low, high):
    sections = signal.butter(2, [low, high], "band", fs=RATE, output="sos")
    return _full(signal.sosfilt(sections, samples))


def shape(samples, *levels):
    return samples * _curve(levels, len(samples))


def decay(samples, attack=0.001):
    """Strikes, then dies away by the sound's end."""
    time = np.arange(len(samples)) / RATE
    return _full(samples * np.minimum(time / attack, 1) * np.exp(-6.5 * time / time[-1]))


def flutter(samples, rate, depth=1):
    return samples * (1 - depth * (0.5 + 0.5 * np.cos(_phase(len(samples) / RATE + 1e-9, rate))))


def drive(samples, amount):
    return np.tanh(_full(samples) * amount)


def mix(*layers):
    """Adds layers, each either samples or (start, samples)."""
    timed = [layer if isinstance(layer, tuple) else (0, layer) for layer in layers]
    out = np.zeros(max(int(start * RATE) + len(samples) for start, samples in timed))
    for start, samples in timed:
        out[int(start * RATE) :][: len(samples)] += samples
    return out


def repeat(count, gap, make):
    """Calls make(index) for a row of sounds."""
    return mix(*[(index * gap, make(index)) for index in range(count)])


def scatter(count, seconds, make):
    """Grains that thin out and fade, as falling things do."""
    moments = [between(0, 1) ** 1.5 for _ in range(count)]
    return _full(mix(*[(at * seconds, make() * (1 - 0.85 * at)) for at in moments]))


def room(samples, seconds, wet=0.25):
    echo = signal.fftconvolve(samples, decay(noise(seconds, 120, 3500), attack=0.02))
    return mix(_full(samples), _full(echo) * wet)


def noise(seconds, low, high):
    return band(_white(seconds), low, high)


def burst(seconds, low, high):
    return decay(noise(seconds, low, high))


def whoosh(seconds, centre, sharpness=2.5):
    air = band(_resonate(_white(seconds), centre, sharpness), 60, 2.5 * np.max(centre))
    return shape(air, 0, 0.3, 1, 0.35, 0)


def tone(seconds, pitch, harmonics=(1,)):
    phase = _phase(seconds, pitch)
    return _full(sum(level * np.sin(phase * (n + 1)) for n, level in enumerate(harmonics)))


def thump(seconds, pitch):
    return decay(tone(seconds, [pitch * 2, pitch, pitch * 0.8, pitch * 0.7, pitch * 0.6], (1, 0.3)))


def bubble(seconds, pitch):
    return decay(tone(seconds, [pitch, pitch * 1.7, pitch * 2.6]), attack=0.003)


def _struck(seconds, pitch, modes):
    rings = [
        decay(tone(seconds / (1 + 0.4 * n), pitch * ratio)) / (1 + 0.5 * n)
        for n, ratio in enumerate(modes)
        if pitch * ratio < 16000
    ]
    return _full(mix(*rings, 0.8 * burst(0.012, pitch, 12000)))


def metal(seconds, pitch):
    return _struck(seconds, pitch, (1, 1.007, 1.59, 2.32, 2.76, 4.07, 5.4))


def wood(seconds, pitch):
    return _struck(seconds, pitch, (1, 1.47, 2.57, 4.1))


def coin():
    return metal(between(0.2, 0.4), between(2600, 4200))


def latch(pitch):
    return _full(mix(burst(0.06, pitch / 2, pitch * 4), 0.5 * metal(0.09, pitch), 0.5 * wood(0.07, pitch / 5)))


def rustle(seconds, low, high):
    crinkles = _random.uniform(0.3, 1, int(seconds * 110)) ** 3
    return _full(shape(shape(noise(seconds, low, high), *crinkles), 0, 1, 0.7, 0.8, 0))


def creak(seconds, rate, body):
    """Stick and slip: a train of clicks ringing a wooden body."""
    slips = np.diff(_phase(seconds, rate) // (2 * np.pi), prepend=0)
    slips *= _random.uniform(0.5, 1, len(slips))
    rung = sum(_resonate(slips, body * ratio, 14) for ratio in (1, 1.7, 2.9))
    return shape(band(rung, 200, 5000), 0, 1, 0.8, 1, 0)


def shot(seconds, weight, crack):
    """A report: weight is the pitch of its body, crack the top of its noise."""
    layers = [
        burst(0.05, 900, crack),
        burst(seconds, weight, crack / 3),
        0.7 * thump(seconds * 0.6, weight),
    ]
    return drive(mix(*layers), 3.5)


def blast(seconds, weight):
    debris = scatter(30, seconds * 0.6, lambda: burst(0.04, 700, 4000))
    layers = [burst(0.25, 300, 6000), 1.5 * burst(seconds, 35, weight * 9), thump(seconds / 2, weight)]
    return mix(drive(mix(*layers), 4), (0.2, 0.1 * debris))


def engine(seconds, rate):
    firing = tone(seconds, rate, [1 / n**0.6 for n in range(1, 28)])
    return shape(mix(firing, 0.7 * flutter(noise(seconds, 90, 1300), rate)), 0, 1, 1, 0.8, 0)


def voice(seconds, pitch, vowels, breath=0.1, size=1.0):
    """A throat gliding through vowels. A size under 1 is a smaller, brighter head."""
    count = int(seconds * RATE)
    wobble = 1 + 0.015 * _curve(_random.standard_normal(int(seconds * 70) + 2), count)
    cords = tone(seconds, _curve(pitch, count) * wobble, [1 / n for n in range(1, 26)])
    source = cords + breath * _white(seconds)
    formants = np.array([VOWELS[vowel] for vowel in vowels]).T / size
    mouth = [
        level * _resonate(source, formant, sharpness)
        for formant, level, sharpness in zip(formants, (1, -0.9, 0.6), (6, 10, 14))
    ]
    return shape(band(sum(mouth), 90, 4500), 0, 1, 1, 1, 0.9, 0.8, 0.6, 0.3, 0)


def _sampled(instrument, notes):
    return _full(perform(instrument, notes).mean(axis=1))


def play(instrument, step, phrase):
    """A phrase such as "C4 E4 . G4+C5:3": a dot rests, + stacks, :n lasts n steps."""
    notes, now = [], 0
    for word in phrase.split():
        length = step * float(word.partition(":")[2] or 1)
        for letter, sign, octave in re.findall(r"([A-G])([#b]?)(\d)", word):
            key = 12 * (int(octave) + 1) + "C D EF G A B".index(letter) + (sign == "#") - (sign == "b")
            notes.append(Note(now, length * 0.9, key, 108))
        now += length
    return _sampled(instrument, notes)


def drum(name, step, pattern):
    """Orchestral percussion: digits are strokes from soft to hard, dots rest."""
    strokes = [(index, int(mark)) for index, mark in enumerate(pattern) if mark != "."]
    notes = [Note(index * step, step * 0.9, DRUMS[name], 45 + 9 * force) for index, force in strokes]
    return _sampled("orchestra-kit", notes)


def cut(samples, seconds):
    return shape(samples[: int(seconds * RATE)], 1, 1, 1, 0.5, 0)
