#!/usr/bin/env python3
"""Renders the scores into content/audio and measures the files. Give names to render only those."""

import sys
from array import array
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path
from random import Random

import studio
from cues import EFFECTS, STORY_CUES
from foley import FOLEY
from moods import MOODS
from performance import perform, perform_cue
from themes import THEMES

AUDIO = Path(__file__).resolve().parents[2] / "content" / "audio"
MUSIC_LOUDNESS = -21
FOLEY_LOUDNESS = -20
CEILING = -2.5  # leaves room for the encoder's overshoot
RING_OUT = 6


def render_piece(piece, rng):
    takes, seconds = perform(piece, rng)
    stems = []
    for name, take in takes.items():
        stem = studio.record(take, seconds + RING_OUT)
        stems.append(studio.amplify(stem, -26 + piece.players[name].level - studio.loudness(stem)))
    loop = studio.wrap(studio.treat(studio.mix(stems), "highpass 35"), studio.samples_in(seconds))
    return level(loop, MUSIC_LOUDNESS - studio.loudness(loop))


def render_cue(cue, rng):
    takes, end = perform_cue(cue)
    sound = studio.mix([studio.record(take, end + cue.tail) for take in takes])
    sound = studio.fade_out(studio.treat(sound, "highpass 50"), cue.tail)
    return level(sound, cue.loudness - studio.loudest_moment(sound))


def render_foley(make, rng):
    sound = array("f", (sample for sample in make(rng) for _ in "LR"))
    sound = studio.amplify(sound, -12 - studio.peak(sound))
    sound = studio.treat(sound, "highpass 30 lowpass 9000 pad 0 0.4 reverb 35 60 55 80 8 -5")
    sound = studio.fade_out(sound, 0.35)
    return level(sound, FOLEY_LOUDNESS - studio.loudest_moment(sound))


def level(sound, decibels):
    return studio.amplify(sound, min(decibels, CEILING - studio.peak(sound)))


def produce(job):
    folder, name, render, score = job
    path = AUDIO / folder / f"{name}.ogg"
    studio.encode(render(score, Random(name)), path)

    sound = studio.decode(path)
    seconds, peak = len(sound) / studio.samples_in(1), studio.peak(sound)
    faults = ["too near full scale"] if peak > -1 else []
    if folder == "music":
        loudness, seam = studio.loudness(sound), studio.seam(sound)
        checks = {"uneven loudness": abs(loudness - MUSIC_LOUDNESS) > 1, "click at the loop point": seam > 1,
                  "not 45 to 90 s long": not 45 <= seconds <= 90}
        faults += [fault for fault, found in checks.items() if found]
        remark = f"seam {seam:.2f}"
    else:
        loudness, remark = studio.loudest_moment(sound), ""
    print(f"{folder + '/' + name:36}{seconds:6.1f} s {loudness:6.1f} LUFS  peak {peak:5.1f} dB ",
          remark, *faults, flush=True)
    return not faults


def main(names):
    groups = [("music", render_piece, THEMES | MOODS), ("story", render_foley, FOLEY),
              ("story", render_cue, STORY_CUES), ("effects", render_cue, EFFECTS)]
    jobs = [(folder, name, render, score) for folder, render, scores in groups
            for name, score in scores.items() if not names or name in names]
    if unknown := set(names) - {job[1] for job in jobs}:
        sys.exit(f"No score is called {', '.join(sorted(unknown))}.")
    with ProcessPoolExecutor() as pool:
        if not all(list(pool.map(produce, jobs))):
            sys.exit("Some files failed their checks.")


if __name__ == "__main__":
    main(sys.argv[1:])
