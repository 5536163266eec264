"""Measures and sets loudness. Samples are arrays of (frames, channels)."""

import numpy as np
from scipy import ndimage, signal

from sampler import RATE

MUSIC_LOUDNESS = -19
EFFECT_LOUDNESS = -17
# Vorbis overshoots sharp attacks, so the ceiling leaves it room.
CEILING = 10 ** (-2.5 / 20)


def decibels(amplitude):
    return 20 * np.log10(max(amplitude, 1e-9))


def _power(samples):
    """Weighted as the ear hears: no rumble, and 4 dB more treble."""
    body = signal.sosfilt(signal.butter(2, 60, "high", fs=RATE, output="sos"), samples, axis=0)
    treble = signal.sosfilt(signal.butter(1, 1700, "high", fs=RATE, output="sos"), body, axis=0)
    return ((body + 0.58 * treble) ** 2).sum(axis=1)


def loudness(samples):
    """Close to LUFS: the mean of all but the silent stretches."""
    power, block = _power(samples), int(0.4 * RATE)
    blocks = power[: len(power) // block * block].reshape(-1, block).mean(axis=1)
    return 10 * np.log10(blocks[blocks > blocks.mean() / 10].mean()) - 0.7


def loudest_moment(samples):
    """The loudest fifth of a second, which is how a short sound is judged."""
    power = ndimage.uniform_filter1d(_power(samples), RATE // 5, mode="constant")
    return 10 * np.log10(power.max()) - 0.7


def amplify(samples, gain):
    return samples * 10 ** (gain / 20)


def limit(samples, window, mode):
    """Dips the gain smoothly around peaks above the ceiling; mode "wrap" suits a loop."""
    size = int(window * RATE) | 1
    needed = CEILING / np.maximum(np.abs(samples).max(axis=1), CEILING)
    gain = ndimage.uniform_filter1d(ndimage.minimum_filter1d(needed, size, mode=mode), size, mode=mode)
    return samples * gain[:, None]


def master_music(samples):
    return limit(amplify(samples, MUSIC_LOUDNESS - loudness(samples)), 0.02, "wrap")


def master_effect(mono):
    mono = signal.sosfilt(signal.butter(2, 30, "high", fs=RATE, output="sos"), mono)
    audible = np.flatnonzero(np.abs(mono) > np.abs(mono).max() / 400)
    samples = np.pad(mono[audible[0] : audible[-1]], (64, 0))[:, None]
    samples[-400:] *= np.linspace(1, 0, 400)[:, None]
    # Limiting takes loudness from a sharp sound; the second round gives it back.
    for _ in range(2):
        samples = limit(amplify(samples, EFFECT_LOUDNESS - loudest_moment(samples)), 0.003, "nearest")
    return samples
