"""Short sounds played on instruments. They keep to D E F# A B, which every piece's key contains."""

from instruments import *
from notation import Cue

TAP, SIGNAL, REWARD = -28, -24, -21

EFFECTS = {
    "onButtonClick": Cue(TAP, 600, (MARIMBA, "A5"), reverb=0.1, tail=0.12),
    "freeChoiceClick": Cue(TAP + 2, 800, (HARP, "A4 D5:2"), tail=0.35),
    "premiumChoiceClick": Cue(REWARD, 640, (CELESTA, "F#5 A5 E6 D6:4"), (HARP, "D4+A4:7")),
    "premiumChoiceClickCannotPay": Cue(SIGNAL, 420, (CELESTA, "F#5 E5 B4:2"), tail=0.4),
    "claimButtonClick": Cue(SIGNAL, 760, (MARIMBA, "D5 A5 D6:2"), (CELESTA, "r:2 F#6"), tail=0.5),
    "blackFridayOpenButtonClick": Cue(SIGNAL, 900, (HARP, "A4 B4 D5 E5 A5:3"), (CELESTA, "r:4 E6:3")),
    "blackFridayCloseButtonClick": Cue(TAP + 2, 900, (HARP, "A5 E5 D5 A4:3"), tail=0.4),
    "levelCompleteShowReward": Cue(SIGNAL, 700, (CELESTA, "A5 D6+F#6:3"), (PIZZICATO, "r D4"), tail=0.6),
    "levelProgressBar": Cue(TAP + 2, 720, (MARIMBA, "D4 E4 F#4 A4 B4 D5 E5 F#5 A5 B5 D6:2"), tail=0.4),
    "energyCollect": Cue(SIGNAL, 860, (VIBRAPHONE, "D5 A5 E6 A6:4"), tail=0.6),
    "spendCurrency": Cue(SIGNAL - 2, 1000, (GLOCKENSPIEL, "B5 A5 E5 A5:2"), tail=0.5),
    "itemBought": Cue(REWARD - 1, 600, (MUSIC_BOX, "A5 B5 D6+F#6:4"), (HARP, "r:2 D4+A4+F#5:4")),
    "levelSelect": Cue(TAP + 1, 900, (KALIMBA, "E5 A5:2"), reverb=0.2, tail=0.25),
    "playClick": Cue(REWARD - 1, 720, (HARP, "D4 A4 D5 E5 A5:4"), (CELESTA, "r:4 D6+A6")),
    "unavailable": Cue(SIGNAL - 2, 480, (MARIMBA, "B3 B3"), reverb=0.15, tail=0.25),
    "giveReward": Cue(REWARD, 560, (CELESTA, "D5 F#5 B5 A5+D6:4"), (HARP, "D3+A3+F#4:7")),
    "itemEquipped": Cue(TAP + 2, 1100, (HARP, "B4 E5 A5:3"), tail=0.35),
    "levelUp": Cue(REWARD + 1, 400, (CELESTA, "F#5 A5 E6:2 D6+F#6:5"), (HORN, "F#4 A4 E5:2 D5:4"),
                   (HARP, "D3:2 A3 D4+F#4+A4+D5:5"), tail=1.1),
    "notEnoughGems": Cue(SIGNAL, 360, (VIBRAPHONE, "D5 B4:1.5"), (PIZZICATO, "r B2"), tail=0.4),
    "menuWorldTransition": Cue(SIGNAL, 1000, (HARP, "D4 E4 F#4 A4 B4 D5 E5 F#5 A5 B5 D6 E6:6"),
                               (SLOW_STRINGS, "A4+E5:14"), reverb=0.9, tail=1.2),
    "fashionTaskSuccess": Cue(REWARD, 480, (VIBRAPHONE, "A4 D5 F#5 B5 F#5+A5+D6:4"),
                              (PIZZICATO, "D3:2 A3 D4"), tail=1),
    "fashionTaskFail": Cue(SIGNAL, 260, (CLARINET, "F#4 E4 B3:2"), (PIZZICATO, "r:2 B2"), tail=0.5),
    "fashionTagCompleted": Cue(SIGNAL - 1, 900, (CELESTA, "B5 E6:3"), tail=0.45),
}

STORY_CUES = {
    "Chime": Cue(-21, 340, (CELESTA, "F#5 A5 E6 D6:5"), (GLOCKENSPIEL, "r:3 A5:4"), reverb=1, tail=1.6),
    "TowerBell": Cue(-19, 36, (TUBULAR_BELLS, "B3+B4 B3+B4 B3+B4:1.5"), reverb=1, tail=2),
    "GuitarStrum": Cue(-20, 100, (STEEL_GUITAR, "B2+F#3+B3+D4+F#4 D3+A3+D4+E4+A4:4"), tail=1),
    "PhoneRing": Cue(-21, 520, (MARIMBA, "F#5 A5 E6 D6 F#5 A5 E6 D6 r:6 F#5:1 A5 E6 D6 F#5 A5 E6 D6"),
                     reverb=0.1, tail=0.5),
}
