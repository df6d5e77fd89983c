"""Plays a score as a person would, and writes the performance down as MIDI."""

import struct
from itertools import groupby
from math import pi, sin

from notation import Line

VOLUME, PAN, EXPRESSION, REVERB = 7, 10, 11, 91


class Take:
    """What one instrument played, timed in seconds."""

    def __init__(self, instrument, pan, reverb):
        self.instrument, self.notes = instrument, []
        self.setup = [(0xC0, instrument.program), (0xB0, VOLUME, 100),
                      (0xB0, PAN, round(64 + 63 * pan)), (0xB0, REVERB, round(127 * reverb))]
        self.swells = {}

    def play(self, start, end, keys, velocity):
        for i, key in enumerate(sorted(keys)):
            self.notes.append((start + i * self.instrument.strum, end, key, max(1, min(127, round(velocity)))))
        if self.instrument.swells and end - start > 0.5:
            for i in range(16):
                self.swells[start + (end - start) * i / 16] = round(104 + 20 * sin(pi * i / 15))

    def midi(self, seconds):
        events = [(0, message) for message in self.setup + [(0xB0, EXPRESSION, 108)]]
        events += [(time, (0xB0, EXPRESSION, value)) for time, value in self.swells.items()]
        for start, end, key, velocity in self.notes:
            # A key must be let go before it is struck again, or the old release would cut the new note.
            again = min((s for s, _, k, _ in self.notes if k == key and s > start), default=seconds)
            release = max(start + 0.001, min(end, again - 0.004))
            events += [(start, (0x90, key, velocity)), (release, (0x80, key, 0))]
        events.append((seconds, (0xFF, 0x2F, 0)))
        track, now = bytearray(), 0
        for time, message in sorted(events, key=lambda event: event[0]):
            tick = round(time * 1000)
            track += variable_length(tick - now) + bytes(message)
            now = tick
        # 500 ticks a beat at the default 120 beats a minute make a tick one millisecond.
        return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, 500, b"MTrk", len(track)) + track


def variable_length(number):
    data = [number & 0x7F]
    while number := number >> 7:
        data.insert(0, number & 0x7F | 0x80)
    return bytes(data)


def together(notes):
    """Groups notes into (start, length, keys)."""
    for (start, length), group in groupby(sorted(notes), key=lambda note: note[:2]):
        yield start, length, {note.key for note in group}


def perform(piece, rng):
    """Gives each player's take and the length of the loop in seconds."""
    takes = {name: Take(player.instrument, player.pan, player.reverb) for name, player in piece.players.items()}
    origin = 0.0
    for section in piece.sections:
        total = len(section.bars) * piece.beats

        def seconds(beat):
            into_last_bar = max(0, beat - total + piece.beats)
            return origin + (beat + piece.rubato * into_last_bar ** 2 / (2 * piece.beats)) * 60 / piece.tempo

        for name, part in section.parts.items():
            notes = part.notes(section.chords(piece.beats), piece.beats)
            middle = sum(note.key for note in notes) / len(notes)
            for start, length, keys in together(notes):
                phrase = 8 * sin(pi * (start / (4 * piece.beats) % 1))
                accent = 5 if start % piece.beats == 0 else 0 if start % 1 == 0 else -4
                voicing = 8 + 0.6 * (max(keys) - middle) if isinstance(part, Line) else -4
                velocity = 36 + 50 * section.dynamic + phrase + accent + voicing + rng.gauss(0, 2.5)
                begin = max(0.003, seconds(start) + rng.gauss(0.004, 0.006))
                takes[name].play(begin, seconds(start + length) + 0.03, keys, velocity)
        origin = seconds(total)
    return takes, origin


def perform_cue(cue):
    """Gives a take for each part and the time at which the last note ends."""
    takes, beat = [], 60 / cue.tempo
    parts = [(instrument, Line(text).notes(None, None)) for instrument, text in cue.parts]
    end = max(note.start + note.length for _, notes in parts for note in notes) * beat
    for i, (instrument, notes) in enumerate(parts):
        takes.append(Take(instrument, 0, cue.reverb))
        for start, length, keys in together(notes):
            release = (start + length) * beat if instrument.swells else end + cue.tail / 2
            takes[-1].play(start * beat, release, keys, 80 if i == 0 else 60)
    return takes, end
