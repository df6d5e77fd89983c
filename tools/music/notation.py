"""The words a score is written in. The README explains the notation."""

import re
from dataclasses import dataclass
from typing import NamedTuple

STEPS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
QUALITIES = {
    "": (0, 4, 7), "m": (0, 3, 7), "sus": (0, 5, 7), "m6": (0, 3, 7, 9), "7": (0, 4, 7, 10),
    "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11), "m7b5": (0, 3, 6, 10), "dim7": (0, 3, 6, 9),
}


class Note(NamedTuple):
    start: float
    length: float
    key: int


def pitch_class(name):
    return (STEPS[name[0]] + name.count("#") - name[1:].count("b")) % 12


def key_of(name):
    return 12 * (int(name[-1]) + 1) + pitch_class(name[:-1])


def read_bars(text, beats=None):
    """Yields (start, length, names) for each written sound. A bar that does not add up is an error."""
    time, length = 0.0, 1.0
    for number, bar in enumerate(text.split("|"), 1):
        for word in bar.split():
            names, _, written = word.partition(":")
            length = float(written) if written else length
            if names != "r":
                yield time, length, names.split("+")
            time += length
        if beats and abs(time - number * beats) > 1e-6:
            raise ValueError(f"'{bar.strip()}' does not fill {beats} beats")


class Chord:
    def __init__(self, symbol, start, end):
        root, quality, bass = re.fullmatch(r"([A-G][#b]?)([^/]*)(?:/(.+))?", symbol).groups()
        self.start, self.end = start, end
        self.tones = [(pitch_class(root) + step) % 12 for step in QUALITIES[quality]]
        self.bass = pitch_class(bass or root)

    def keys(self, voice, floor):
        bass = key_of("C2") + self.bass
        if voice in "bfo":
            fifth = next(key for key in range(bass + 6, bass + 18) if key % 12 in self.tones)
            return [{"b": bass, "f": fifth, "o": bass + 12}[voice]]
        # Every chord is stacked from the same floor, so the voices move by small steps.
        # A chord of four tones leaves its root to the bass.
        stack = [key for key in range(floor, floor + 36) if key % 12 in self.tones[-3:]]
        return stack[:3] if voice == "c" else [stack[int(voice) - 1]]


@dataclass(frozen=True)
class Line:
    """Written-out notes."""
    text: str
    octave: int = 0

    def notes(self, chords, beats):
        notes = [Note(start, length, key_of(name) + 12 * self.octave)
                 for start, length, names in read_bars(self.text, beats) for name in names]
        if chords and (self.text.count("|") + 1) * beats != chords[-1].end:
            raise ValueError(f"'{self.text.strip()[:30]}...' is not as long as its section")
        return notes


@dataclass(frozen=True)
class Figure:
    """An accompaniment that repeats and follows the chords. With `ring`, notes sound until the chord changes."""
    text: str
    floor: str = "G3"
    ring: bool = False

    def notes(self, chords, beats):
        span = (self.text.count("|") + 1) * beats
        notes = []
        for origin in range(0, int(chords[-1].end), span):
            for offset, length, voices in read_bars(self.text, beats):
                for chord in chords:
                    start, end = max(origin + offset, chord.start), min(origin + offset + length, chord.end)
                    if end - start > 1e-6:
                        held = (chord.end if self.ring else end) - start
                        notes += [Note(start, held, key) for voice in voices
                                  for key in chord.keys(voice, key_of(self.floor))]
        return notes


class Section:
    """Some bars of harmony, a dynamic from 0 to 1, and what each player does meanwhile."""

    def __init__(self, harmony, dynamic, **parts):
        self.bars, self.dynamic, self.parts = harmony.split(), dynamic, parts

    def chords(self, beats):
        chords = []
        for number, bar in enumerate(self.bars):
            symbols = bar.split(",")
            share = beats / len(symbols)
            chords += [Chord(symbol, number * beats + i * share, number * beats + (i + 1) * share)
                       for i, symbol in enumerate(symbols)]
        return chords


class Instrument(NamedTuple):
    program: int
    swells: bool = False  # bowed or blown: a note can grow after it has begun
    strum: float = 0.006  # seconds between the notes of a chord


class Player(NamedTuple):
    instrument: Instrument
    level: float  # loudness against the lead, in dB
    pan: float = 0
    reverb: float = 0.6


class Piece(NamedTuple):
    tempo: float
    beats: int
    players: dict
    sections: list
    rubato: float = 0.12  # how much the last bar of a section broadens


class Cue:
    """A short sound: a loudness in LUFS, a tempo, and (instrument, notes) pairs."""

    def __init__(self, loudness, tempo, *parts, reverb=0.45, tail=0.8):
        self.loudness, self.tempo, self.parts, self.reverb, self.tail = loudness, tempo, parts, reverb, tail
