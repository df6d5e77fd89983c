"""The seven moods. Each quotes the Veilmoore motif (3-5-9-8) in its own key and manner."""

from instruments import *
from notation import Figure, Line, Piece, Player, Section


def everyday():
    """A stroll in G. The dream slips into the bridge on the glockenspiel."""
    verse = "G Em7 Am7 D7 G,G7 C,Cm6 G/D,D7 G"
    tune = """D4:.5 G4 B4:1 A4:.5 G4 B4:1 | G4:.5 E4:1 G4:.5 B4:1 r | C5:.5 B4 A4:1 E5 C5 | A4:1.5 F#4:.5 D4:1 r |
              D4:.5 G4 B4:1 D5:.5 F5:1 D5:.5 | E5:1 C5 Eb5 C5 | B4:.5 D5 B4 G4 A4:1 F#4 | G4:2 r"""
    bridge = """E5:1.5 G5:.5 E5:1 C5 | D5:1.5 F#5:.5 A5:2 | F#5:1 D5:.5 B4 D5:1 F#5 | G#5:1 E5 D5 r |
                C5:.5 E5 B5:1 A5:2 | G5:1 E5 C#5 E5 | D5:3 r:1 | C5:1 A4 F#4 r"""
    offbeat = Figure("r:1 c:.5 r r c r c")
    walk = Figure("b:1.5 r:.5 f:1.5 r:.5")
    return Piece(100, 4, dict(
        clarinet=Player(CLARINET, 0, -0.15, 0.4), flute=Player(FLUTE, -1, 0.2, 0.5),
        guitar=Player(NYLON_GUITAR, -7, 0.35, 0.3), bass=Player(UPRIGHT_BASS, -7, 0, 0.15),
        pizzicato=Player(PIZZICATO, -10, -0.4), bells=Player(GLOCKENSPIEL, -14, 0.4),
    ), [
        Section(verse, 0.55, clarinet=Line(tune), guitar=offbeat, bass=walk),
        Section("C D Bm7 E7 Am7 A7 D D7", 0.65, flute=Line(bridge), bass=walk,
                guitar=Figure("o:.5 1 2 3 2 3 2 1", ring=True),
                bells=Line("r:4 | r | r | r | r | r | r:1 F#5:.5 A5 E6:2 | D6:2 r")),
        Section(verse, 0.68, clarinet=Line(tune), guitar=offbeat, bass=walk,
                pizzicato=Figure("1:1 3 2 3 | 1:1 r 3:.5 2 1:1", "D4")),
    ], rubato=0.04)


def wonder():
    """D with a raised fourth: the town seen from the water."""
    verse = "D E/D D E/D Bm7 Gmaj7 Em7 Asus,A"
    tune = """F#5:1 A5 E6:2 | D6:1 B5 G#5:2 | A5:1 D6 F#6:1.5 E6:.5 | E6:2 B5 |
              D6:1 C#6:.5 B5 F#5:2 | B5:1 D6 F#6:2 | E6:1.5 D6:.5 B5:1 G5 | A5:4"""
    bridge = """D5:1 F5 C6:2 | Bb5:1 G5 E5:2 | F#5:1 A5 E6:2 | D6:3 r:1 |
                D6:1.5 C6:.5 Bb5:1 F5 | G5:1.5 E5:.5 C6:2 | B5:2 G5:1 D5 | E5:3 r:1"""
    cascade = Figure("b:.5 f 1 2 3 4 5 3", ring=True)
    return Piece(88, 4, dict(
        box=Player(MUSIC_BOX, -1, 0.2, 0.9), flute=Player(FLUTE, 0, -0.15, 0.8), harp=Player(HARP, -4, -0.4, 0.8),
        choir=Player(CHOIR, -10, 0.3, 1), strings=Player(SLOW_STRINGS, -9, 0, 0.9),
    ), [
        Section(verse, 0.52, box=Line(tune), harp=cascade, strings=Figure("o+2:4")),
        Section("Bb C/Bb D D Bb C G/B A", 0.75, flute=Line(bridge), harp=cascade, choir=Figure("c:4", "A3"),
                strings=Figure("b+o:4")),
        Section(verse, 0.6, flute=Line(tune, -1), harp=cascade, choir=Figure("c:4", "A3"),
                box=Figure("r:4 | r:2 4:.5 3 2 1", "A5", ring=True)),
    ])


def mystery():
    """E minor on tiptoe, with the motif left hanging as a question."""
    verse = "Em Cmaj7 Am6 B7 Em Fmaj7 F#m7b5,B7 Em"
    tune = """G4:1 B4 F#5:2 | E5:2 r:1 B4 | C5:1 E5 F#5:1.5 E5:.5 | D#5:2 r |
              G4:1 B4 F#5 G5 | E5:1.5 C5:.5 A4:2 | C5:1 A4 F#4 D#4 | E4:2 r"""
    bridge = """C4:1.5 E4:.5 B4:1 A4 | G4:2 E4:1 r | Eb4:1.5 G4:.5 D5:1 C5 | B4:2 G4:1 r |
                A4:1 C5 E5:1.5 C5:.5 | C#5:1 A#4 G4 E4 | F#4:2 E4 | D#4:3 r:1"""
    tiptoe = Figure("o:1 r:.5 1 2:1 1", "E3")
    return Piece(80, 4, dict(
        vibes=Player(VIBRAPHONE, 0, 0.2, 0.9), clarinet=Player(CLARINET, -1, -0.2, 0.7),
        pizzicato=Player(PIZZICATO, -5, -0.35), bassoon=Player(BASSOON, -9, 0.2),
        celesta=Player(CELESTA, -11, 0.5, 1), haze=Player(TREMOLO_STRINGS, -14, 0, 0.9),
    ), [
        Section(verse, 0.5, vibes=Line(tune), pizzicato=tiptoe, bassoon=Figure("b:2 r | r:4")),
        Section("Am Em/G Cm G/B Am A#dim7 Bsus B7", 0.62, clarinet=Line(bridge), pizzicato=tiptoe,
                haze=Figure("b+c:4", "E3")),
        Section(verse, 0.55, vibes=Line(tune), pizzicato=tiptoe, bassoon=Figure("b:3 r:1"), haze=Figure("c:4"),
                celesta=Figure("r:4 | r:2.5 3:.5 2 1", "E5", ring=True)),
    ], rubato=0.08)


def tension():
    """B minor over a driven bass. In the bridge the motif climbs and cannot land."""
    verse = "Bm Bm G/B C/B Bm Em/G C F#7"
    tune = """B3:3 C#4:.5 D4 | F#4:2 F4:.5 F#4:1.5 | G4:3 D4:1 | E4:2 C4:1 r |
              D4:1 F#4 C#5:2 | B4:3 G4:1 | E4:1.5 G4 C5:1 | A#4:3 r:1"""
    bridge = """G4:1 B4 F#5:2 | E5:3 r:1 | A4:1 C#5 G#5:2 | F#5:3 r:1 |
                B4:1 D5 A5:2 | G5:2 E5 | F#5:2 B5 | A#5:2 F#5:1 C#5"""
    drive = Figure("o:.5 o 1 o o 2 o 1", "F#3")
    drum = Figure("o:1.5 o:2.5 | r:3 o:.5 o")
    floor = Figure("b:4")
    return Piece(120, 4, dict(
        horn=Player(HORN, -1, -0.2, 0.7), violins=Player(TREMOLO_STRINGS, 0, 0.25, 0.7),
        drive=Player(PIZZICATO, -4, 0.3, 0.4), piano=Player(PIANO, -7, -0.35),
        bass=Player(CONTRABASS, -9, 0, 0.3), timpani=Player(TIMPANI, -8),
    ), [
        Section(verse, 0.55, horn=Line(tune), drive=drive, bass=floor),
        Section("Em Em F#m F#m G C#m7b5 F#sus F#", 0.72, violins=Line(bridge), drive=drive, bass=floor,
                timpani=drum),
        Section(verse, 0.8, horn=Line(tune), violins=Line(tune, 1), drive=drive, timpani=drum,
                piano=Figure("b+o:1.5 b+o b+o:1")),
        Section("Bm C/B Bm F#7", 0.55, drive=drive, bass=floor,
                piano=Line("D5:1 F#5 C#6:2 | C6:4 | D5:1 F#5 B5:2 | A#5:4")),
    ], rubato=0)


def romance():
    """A slow song in A for piano, then violin; the borrowed minor chord is the longing."""
    verse = "A C#m7 D Dm6 A/E F#m7 Bm7,E7 A"
    tune = """C#5:1 E5 B5:1.5 A5:.5 | G#5:2 E5:1 C#5 | F#5:1.5 G#5:.5 A5:1 D5 | F5:3 E5:.5 D5 |
              C#5:1 E5 B5 C#6 | A5:2 F#5:1 E5 | D5:1 F#5 E5 B4 | A4:3 r:1"""
    bridge = "A4:.5 D5 F#5:1 A5:2 | G#5:1.5 F#5:.5 E5:1 B4 | G#5:1 B5 F5 G#5 | A5:2 C#6 | B5:1.5 A5:.5 F#5:1 D5 | E5:3 r:1"
    answer = "E4:4 | E4:2 G#4 | A4:2 F#4 | A4:2 B4 | A4:2 E4 | C#4:2 E4 | F#4:2 G#4:1 D4 | C#4:3 r:1"
    waves = Figure("b:.5 f 1 2 3 2 1 2", "F#3", ring=True)
    return Piece(70, 4, dict(
        piano=Player(PIANO, 0, 0.05, 0.7), left=Player(PIANO, -5, -0.25, 0.7), violin=Player(VIOLIN, -2, 0.25, 0.8),
        strings=Player(SLOW_STRINGS, -10, -0.2, 0.9),
    ), [
        Section(verse, 0.48, piano=Line(tune), left=waves),
        Section("D E/D C#7 F#m Bm7 Esus,E", 0.72, violin=Line(bridge), left=waves, strings=Figure("b+c:4")),
        Section(verse, 0.6, piano=Line(tune), violin=Line(answer), left=waves, strings=Figure("o+c:4")),
    ], rubato=0.2)


def sorrow():
    """A lament in B minor over a falling bass. The bridge remembers the motif in the major."""
    verse = "Bm F#m/A G D/F# Em Bm/D F#7 Bm"
    tune = """F#5:2 D5:1 | C#5:2 A4:1 | B4:1 D5:1.5 B4:.5 | A4:2 r:1 |
              G4:1 B4 F#5 | D5:1.5 C#5:.5 B4:1 | C#5:2 A#4:1 | B4:2 r:1"""
    bridge = """F#4:1 A4 E5 | D5:2 B4:1 | C#5:1 E5:1.5 C#5:.5 | D5:2 r:1 |
                E5:1.5 D5:.5 B4:1 | Bb4:2 G4:1 | F#4:1 B4 C#5 | A#4:2 r:1"""
    answer = "D4:3 | C#4 | B3:2 G3:1 | A3:2 D4:1 | B3:2 G3:1 | F#3:3 | A#3:2 C#4:1 | D4:2 r:1"
    steps = Figure("b:1 1 2+3", "F#3", ring=True)
    return Piece(60, 3, dict(
        piano=Player(PIANO, 0, 0.05, 0.85), left=Player(PIANO, -5, -0.2, 0.85),
        reed=Player(ENGLISH_HORN, -1, -0.15, 0.8), cello=Player(CELLO, -6, 0.35, 0.8),
        strings=Player(SLOW_STRINGS, -12, 0.1, 1),
    ), [
        Section(verse, 0.4, piano=Line(tune), left=steps),
        Section("D G A Bm Em7 Gm F#sus F#", 0.56, reed=Line(bridge), left=steps, strings=Figure("b+c:3", "D3")),
        Section(verse, 0.46, piano=Line(tune), left=steps, cello=Line(answer)),
    ], rubato=0.2)


def waltz():
    """The masquerade: masked in B minor, unmasked in D."""
    verse = "Bm Bm Em Em F#7 F#7 Bm F#7 Bm B7 Em Em Bm/F# F#7 Bm Bm"
    tune = """D5:1 F#5 C#6 | B5:2 F#5:1 | G5:1.5 F#5:.5 E5:1 | B4:2 r:1 |
              A#4:1 C#5 F#5 | E5:1.5 D5:.5 C#5:1 | D5:.5 E5 F#5:1 D5 | C#5:2 r:1 |
              D5:1 F#5 C#6 | B5:2 A5:1 | G5:1.5 A5:.5 B5:1 | E5:2 G5:1 |
              F#5:1.5 D5:.5 B4:1 | C#5:1 E5 A#4 | B4:3 | r:3"""
    trio = """F#4:1 A4 E5 | D5:3 | C#5:1 E5 A5 | G5:3 | E5:1.5 F#5:.5 G5:1 | C#5:2 A4:1 | D5:1 F#5 B5 | A5:2 r:1 |
              B5:2 G5:1 | D5:1 G5 B5 | A5:2 F#5:1 | D#5:1 F#5 A5 | G5:2 E5:1 | B4:1 E5 G5 | F#5:3 | E5:1 C#5 A#4"""
    oom, pah = Figure("b:1 r:2 | f:1 r:2"), Figure("r:1 c:.6 r:.4 c:.6 r:.4")
    return Piece(150, 3, dict(
        accordion=Player(ACCORDION, -1, -0.2), violins=Player(STRINGS, 0, 0.2, 0.8),
        celesta=Player(CELESTA, -8, 0.45, 0.8), chords=Player(PIZZICATO, -7, -0.35, 0.7),
        bass=Player(UPRIGHT_BASS, -7, 0, 0.4), harp=Player(HARP, -9, 0.35, 0.8),
    ), [
        Section(verse, 0.58, accordion=Line(tune), chords=pah, bass=oom),
        Section("D D A7 A7 A7/E A7 D D G G D/F# B7 Em Em F# F#7", 0.72, violins=Line(trio), chords=pah, bass=oom,
                harp=Figure("o:.5 1 2 3 4 5 | 6:1 r:2", ring=True)),
        Section(verse, 0.75, violins=Line(tune), celesta=Line(tune, 1), chords=pah, bass=oom,
                harp=Figure("o+c:3")),
    ], rubato=0.25)


MOODS = {
    "Everyday": everyday(), "Wonder": wonder(), "Mystery": mystery(), "Tension": tension(),
    "Romance": romance(), "Sorrow": sorrow(), "Waltz": waltz(),
}
