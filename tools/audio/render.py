#!/usr/bin/env python3
"""Renders the scores and effect recipes into content/audio, or measures what is there."""

import argparse
import subprocess
import sys
from concurrent.futures import ProcessPoolExecutor
from fnmatch import fnmatch
from pathlib import Path

import numpy as np

import arranger
import levels
import synth
from effects import RECIPES
from sampler import RATE

HERE = Path(__file__).resolve().parent
AUDIO = HERE.parents[1] / "content" / "audio"
SCORES = {path.stem: path for path in sorted((HERE / "scores").glob("*.abc"))}
RAW = ["-t", "f32", "-r", str(RATE)]
BUDGET_MEGABYTES = 25


def clip_path(clip):
    return AUDIO / f"{clip}.ogg"


def render(clip):
    if clip in SCORES:
        samples, quality = levels.master_music(arranger.record(SCORES[clip])), 2
    else:
        synth.seed(clip)
        samples, quality = levels.master_effect(RECIPES[clip]()), 5
    clip_path(clip).parent.mkdir(parents=True, exist_ok=True)
    source = [*RAW, "-c", str(samples.shape[1]), "-"]
    subprocess.run(
        ["sox", "-R", *source, "-C", str(quality), "--comment", "", clip_path(clip)],
        input=samples.astype(np.float32).tobytes(),
        check=True,
    )
    return measure(clip)


def seam(samples):
    """The jump from the last frame to the first, against the largest steps around it."""
    steps = np.abs(np.diff(np.concatenate([samples[-1000:], samples[:1000]]), axis=0)).max(axis=1)
    return steps[999] / np.percentile(steps, 99)


def measure(clip):
    """A line of figures about the encoded file, and the faults found in it."""
    is_music = clip in SCORES
    raw = subprocess.run(["sox", clip_path(clip), *RAW, "-"], check=True, capture_output=True).stdout
    samples = np.frombuffer(raw, np.float32).reshape(-1, 2 if is_music else 1)
    seconds, peak = len(samples) / RATE, levels.decibels(np.abs(samples).max())
    loudness = levels.loudness(samples) if is_music else levels.loudest_moment(samples)
    target = levels.MUSIC_LOUDNESS if is_music else levels.EFFECT_LOUDNESS
    line = f"{clip:26}{seconds:6.2f} s  peak {peak:5.1f}  loudness {loudness:5.1f}"
    checks = {"clips": peak > -0.3, "uneven": abs(loudness - target) > (1 if is_music else 3)}
    if is_music:
        line += f"  seam {seam(samples):.2f}"
        checks |= {"too short": seconds < 40, "clicks at the loop": seam(samples) > 2}
    return line, [fault for fault, found in checks.items() if found]


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("patterns", nargs="*", default=["*"], help="clip ids, such as 'weapons/*'")
    parser.add_argument("--measure", action="store_true", help="only measure the files")
    parser.add_argument("--jobs", type=int, default=3)
    arguments = parser.parse_args()
    clips = [clip for clip in RECIPES | SCORES if any(fnmatch(clip, p) for p in arguments.patterns)]
    if not clips:
        parser.error("no clip matches")

    faulty = 0
    with ProcessPoolExecutor(arguments.jobs) as pool:
        for line, faults in pool.map(measure if arguments.measure else render, clips):
            print(line, *[f" FAULT: {fault}" for fault in faults], flush=True)
            faulty += bool(faults)
    megabytes = sum(path.stat().st_size for path in AUDIO.rglob("*.ogg")) / 1e6
    print(f"{len(clips)} clips, {faulty} faulty; {megabytes:.1f} of {BUDGET_MEGABYTES} MB used")
    return int(faulty > 0 or megabytes > BUDGET_MEGABYTES)


if __name__ == "__main__":
    sys.exit(main())
