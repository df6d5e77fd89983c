"""Recording, mixing and measuring. A sound is an array of interleaved stereo floats."""

import os
import subprocess
import tempfile
from array import array
from math import log10
from operator import add, mul
from pathlib import Path

RATE = 44100
SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
RAW = ["-t", "f32", "-r", str(RATE), "-c", "2"]


def run(*command, data=None):
    return subprocess.run([str(word) for word in command], input=data, stdout=subprocess.PIPE, check=True).stdout


def samples_in(seconds):
    return 2 * round(seconds * RATE)


def record(take, seconds):
    with tempfile.TemporaryDirectory() as folder:
        midi, raw = Path(folder, "take.mid"), Path(folder, "take.raw")
        midi.write_bytes(take.midi(seconds))
        settings = ["dynamic-sample-loading=1", "chorus.active=0", "reverb.room-size=0.75", "reverb.damp=0.4",
                    "reverb.width=1", "reverb.level=0.7"]
        run("fluidsynth", "-niq", "-g", 0.4, "-r", RATE, "-T", "raw", "-O", "float", "-F", raw,
            *[word for setting in settings for word in ("-o", "synth." + setting)], SOUND_FONT, midi)
        return pad(array("f", raw.read_bytes()), samples_in(seconds))


def pad(sound, count):
    return sound[:count] + array("f", bytes(4 * max(0, count - len(sound))))


def treat(sound, effects):
    return array("f", run("sox", "-V1", *RAW, "-", *RAW, "-", *effects.split(), data=sound.tobytes()))


def fade_out(sound, seconds):
    return treat(sound, f"reverse fade h {seconds} reverse")


def amplify(sound, decibels):
    return array("f", map((10 ** (decibels / 20)).__mul__, sound))


def mix(sounds):
    total, *others = sounds
    for sound in others:
        total = array("f", map(add, total, sound))
    return total


def wrap(sound, count):
    """Cuts a loop and lays what rings on past its end over its start."""
    return mix([sound[:count], pad(sound[count:], count)])


def peak(sound):
    return 20 * log10(max(max(sound), -min(sound)))


def block_powers(sound):
    """The power the ear hears in overlapping 400 ms blocks, after a close match to K-weighting."""
    heard = treat(sound, "gain -6 highpass 38 0.5q treble 4 1682 0.707q")
    hop = samples_in(0.1)
    pieces = (heard[i:i + hop] for i in range(0, len(heard), hop))
    energies = [sum(map(mul, piece, piece)) for piece in pieces]
    return [10 ** 0.6 * sum(energies[i:i + 4]) / (2 * hop) for i in range(max(1, len(energies) - 3))]


def loudness(sound):
    """Gated loudness in LUFS: rests do not count."""
    powers = block_powers(sound)
    gate = sum(powers) / len(powers) / 10
    loud = [power for power in powers if power > gate]
    return 10 * log10(sum(loud) / len(loud)) - 0.691


def loudest_moment(sound):
    return 10 * log10(max(block_powers(sound))) - 0.691


def seam(sound):
    """The kink where the end meets the start, as a share of the sharpest one in the 50 ms on either side."""
    reach = samples_in(0.05)
    joined = sound[-reach:] + sound[:reach]
    kinks = [abs(a - 2 * b + c) for a, b, c in zip(joined, joined[2:], joined[4:])]
    return max(kinks[reach - 4:reach]) / max(kinks[:reach - 4] + kinks[reach:])


def encode(sound, path):
    path.parent.mkdir(parents=True, exist_ok=True)
    wave = run("sox", "-V1", "-D", *RAW, "-", "-t", "s16", "-", data=sound.tobytes())
    run("oggenc", "-Q", "-r", "-R", RATE, "-q", 4, "--serial", 1, "-o", path, "-", data=wave)


def decode(path):
    return array("f", run("sox", path, *RAW, "-"))
