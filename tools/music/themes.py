"""The four themes. The Veilmoore motif is the scale's 3-5-9-8: a reach past home, and the step back to it."""

from instruments import *
from notation import Figure, Line, Piece, Player, Section


def menu():
    """A barcarolle in D for the ferry. It opens with the motif."""
    verse = "D Bm7 G A D/F# G Em7,A7 D"
    tune = """F#4:2 A4:1 E5:3 | D5:4 C#5:1 B4 | B4:2 D5:1 G5:2 F#5:1 | E5:5 r:1 |
              F#4:2 A4:1 E5:2 F#5:1 | D5:3 B4:2 A4:1 | G4:2 B4:1 E5:2 C#5:1 | D5:5 r:1"""
    bridge = """F#5:3 B5:2 A5:1 | A5:2 F#5:1 C#5:3 | D5:2 G5:1 B5:2 A5:1 | A5:3 F#5 |
                G5:2 F#5:1 E5:2 B4:1 | Bb4:2 D5:1 G5:2 E5:1 | F#5:3 E5:2 D5:1 | E5:5 r:1"""
    answer = "D4:3 A3 | B3:3 F#3 | G3:3 B3 | C#4:2 B3:1 A3:3 | A3:3 D4 | B3:3 D4 | E4:3 G3 | F#3:6"
    ripple = Figure("b f 1 2 3 2", ring=True)
    return Piece(144, 6, dict(
        celesta=Player(CELESTA, -2, 0.15), flute=Player(FLUTE, 0, -0.1), harp=Player(HARP, -4, -0.35),
        cello=Player(CELLO, -7, 0.35), strings=Player(SLOW_STRINGS, -10, 0.2, 0.8),
    ), [
        Section(verse, 0.55, celesta=Line(tune, 1), harp=ripple),
        Section("Bm F#m G D/F# Em7 Gm6 D/A A7", 0.75, flute=Line(bridge), harp=ripple, strings=Figure("b+c:6")),
        Section(verse, 0.7, flute=Line(tune), harp=ripple, cello=Line(answer), strings=Figure("b+c:6")),
        Section("G Gm6 D/A Asus,A", 0.5, harp=ripple, strings=Figure("c:6"),
                celesta=Line("B5:2 D6:1 A6:3 | G6:6 | F#5:2 A5:1 E6:3 | D6:3 C#6")),
    ])


def victor():
    """G major at a resting pulse. The cello admits to the motif only in the bridge."""
    verse = "G D/F# Em7 Bm7 Cmaj7 G/B Am7,D7 G"
    tune = """D5:1.5 B4:.5 G4:1 B4 | A4:3 F#4:.5 A4 | B4:1.5 G4:.5 E5:1 D5 | D5:3 r:1 |
              E5:1.5 G5:.5 E5:1 C5 | D5:1.5 B4:.5 G4:1 B4 | C5:1 E5 D5 F#4 | G4:3 r:1"""
    bridge = """B3:1 D4 A4:2 | G4:3 E4:1 | F#4:1.5 E4:.5 D#4:1 B3 | E4:2 G4:1 F#4 |
                E4:1.5 C4:.5 A3:1 C4 | Eb4:2 G4:1 A4 | G4:1.5 D4:.5 B3:1 D4 | C4:2 A3"""
    answer = "B3:4 | A3:2 D4 | G3:2 B3 | F#3:2 A3 | G3:2 C4 | B3:2 D4 | C4:2 A3 | B3:3 r:1"
    pulse = Figure("b:1 c f c", "E3", ring=True)
    flow = Figure("b:.5 f 1 2 3 2 1 f", "E3", ring=True)
    return Piece(76, 4, dict(
        piano=Player(PIANO, 0, 0.05), left=Player(PIANO, -5, -0.2), cello=Player(CELLO, -2.5, 0.3),
        bass=Player(UPRIGHT_BASS, -11, 0, 0.2), strings=Player(SLOW_STRINGS, -13, -0.35, 0.8),
    ), [
        Section(verse, 0.5, piano=Line(tune), left=pulse),
        Section("G Cmaj7 B7 Em Am7 Cm6 G/D D7", 0.72, cello=Line(bridge), left=flow, bass=Figure("b:3 f:1")),
        Section(verse, 0.6, piano=Line(tune, 1), left=flow, cello=Line(answer), bass=Figure("b:4"),
                strings=Figure("c:4", "D4")),
    ])


def asher():
    """A rooftop serenade for two guitars, unsure whether it is in B minor or D."""
    verse = "Bm G D A Em7 Bm/D C#m7b5,F#7 Bm"
    tune = """r:.5 D4 F#4 C#5:1 B4:1.5 | r:.5 B4 D5 B4 A4:1 G4 | F#4:1.5 A4:.5 E5:1 D5 | C#5:.5 B4 A4:2 r:1 |
              r:.5 G4 B4 F#5:1 E5:1.5 | D5:1 C#5:.5 B4 F#4:2 | G4:1 B4 A#4 C#5 | B4:3 r:1"""
    bridge = """D5:1.5 E5:.5 F#5:1 D5 | E5:1.5 C#5:.5 A4:2 | C#5:1.5 E5:.5 A5:1 F#5 | F#5:.5 E5 D5:2 r:1 |
                G5:1.5 F#5:.5 E5:1 B4 | C5:1 E5 B4:2 | B4:1.5 C#5:.5 F#5:2 | E5:1 C#5 A#4:1.5 r:.5"""
    picking = Figure("o:.5 1 2 3 o 2 3 1", "F#3", ring=True)
    return Piece(84, 4, dict(
        lead=Player(NYLON_GUITAR, 0, 0.15), second=Player(STEEL_GUITAR, -6, -0.4),
        bass=Player(FRETLESS_BASS, -9, 0, 0.2), vibes=Player(VIBRAPHONE, -10, 0.45, 0.9),
        pad=Player(WARM_PAD, -14, 0, 0.9),
    ), [
        Section(verse, 0.55, lead=Line(tune), second=picking),
        Section("Gmaj7 A F#m7 Bm Em Cmaj7 F#sus F#7", 0.75, lead=Line(bridge), pad=Figure("c:4"),
                second=Figure("o+c:1.5 c:1 2:.5 c:1", "F#3", ring=True), bass=Figure("b:1.5 b:1.5 f:1")),
        Section(verse, 0.62, lead=Line(tune), second=picking, bass=Figure("b:3.5 r:.5"), pad=Figure("c:4"),
                vibes=Figure("r:4 | r:2 3:.5 2 1:1", "D5", ring=True)),
    ], rubato=0.18)


def hunter():
    """A major at a runner's stride, accented 3+3+2. The bridge stops to look at the view."""
    verse = "A E/G# F#m7 D A/C# D G,E A"
    tune = """A3:1.5 E4 A4:1 | G#4:1.5 F#4:.5 E4:2 | F#4:1.5 A4 C#5:1 | B4:1 A4 F#4:1.5 r:.5 |
              C#4:1 E4 B4:2 | A4:2.5 F#4:.5 A4:1 | B4:1.5 G4:.5 G#4:1 B4 | A4:3 r:1"""
    bridge = """C#5:2 F#5 | E5:3 C#5:1 | D5:1 F#5 A5:2 | E5:3 r:1 |
                D5:1 F#5 C#6:2 | B5:2 A5:1 F#5 | A5:2 B5:1 A5 | G#5:3 r:1"""
    stride = Figure("1:.5 2 3 1 2 3 4 3", "E3")
    feet = Figure("b:1.5 b f:1")
    drum = Figure("o:4 | r:4 | r:4 | r:3 o:.5 o")
    return Piece(108, 4, dict(
        horn=Player(HORN, 0, -0.15, 0.7), violins=Player(STRINGS, -2, 0.2, 0.7), marimba=Player(MARIMBA, -7, 0.4),
        piano=Player(PIANO, -7, -0.35), bass=Player(UPRIGHT_BASS, -8, 0, 0.2), timpani=Player(TIMPANI, -12),
    ), [
        Section("A D/A A D/A,E", 0.5, marimba=stride, bass=feet,
                piano=Line("r:4 | r:4 | C#5:1 E5 B5:2 | A5:2 G#5")),
        Section(verse, 0.62, horn=Line(tune), marimba=stride, bass=feet),
        Section("F#m C#m7 D A/C# Bm D Esus E", 0.6, violins=Line(bridge), bass=Figure("b:4"),
                piano=Figure("o:.5 1 2 3 4 3 2 1", ring=True)),
        Section(verse, 0.78, horn=Line(tune), violins=Line(tune, 1), marimba=stride, bass=feet,
                piano=Figure("c:1.5 c c:1"), timpani=drum),
    ], rubato=0.03)


THEMES = {"MenuTheme": menu(), "VictorTheme": victor(), "AsherTheme": asher(), "HunterTheme": hunter()}
