"""One recipe per effect, by clip id."""

from synth import (
    band, between, blast, bubble, burst, coin, creak, cut, decay, drive, drum, engine, flutter,
    latch, metal, mix, noise, play, repeat, room, rustle, scatter, shape, shot, thump, tone,
    voice, whoosh, wood,
)


def crowd(seconds, count, low, high, vowels):
    def shout():
        pitch = between(low, high)
        tune = [pitch, pitch * 1.3, pitch * 1.25, pitch * 0.95]
        return voice(seconds * between(0.7, 1), tune, vowels, 0.15, between(0.75, 1))

    return room(mix(*[(between(0, seconds / 6), shout()) for _ in range(count)]), 0.7)


def boots():
    return scatter(7, 0.06, lambda: mix(thump(0.12, between(80, 130)), burst(0.14, 400, 3500)))


def gulp(pitch):
    return mix(bubble(0.13, pitch), 0.5 * thump(0.08, 130), (0.05, 0.4 * bubble(0.09, pitch * 1.8)))


def crunch(top):
    return mix(scatter(16, 0.13, lambda: burst(0.025, 700, top)), 0.4 * thump(0.08, 160))


def scribble(seconds, rate):
    return flutter(shape(noise(seconds, 2200, 6000), 0, 1, 0.6, 1, 0.5, 0.9, 0), rate, 0.95)


def tracks(count, gap, pitch):
    return repeat(count, gap, lambda i: between(0.5, 1) * latch(pitch * between(0.85, 1.15)))


def pop(pitch):
    return room(mix(bubble(0.14, pitch), 0.3 * burst(0.012, 800, 4000)), 0.15, 0.1)


INTERFACE = {
    "ButtonClick": lambda: mix(wood(0.09, 720), 0.6 * bubble(0.08, 380)),
    "KnobClick": lambda: mix(wood(0.06, 1250), (0.045, 0.6 * wood(0.07, 1650))),
    "MapSelect": lambda: mix(0.7 * wood(0.1, 420), cut(play("marimba", 0.05, "G4 D5"), 0.4)),
    "Error": lambda: repeat(2, 0.16, lambda i: shape(
        tone(0.14 + 0.1 * i, 196 - 49 * i, (1, 0.3, 0.7, 0.2, 0.5, 0.1, 0.3)), 0, *[1] * 8, 0)),
    "Pop1": lambda: pop(330),
    "Pop2": lambda: pop(440),
    "Pop3": lambda: mix(pop(520), (0.05, 0.4 * pop(780))),
    "Pop4": lambda: mix(0.6 * pop(270), (0.06, pop(600))),
    "Card": lambda: mix(whoosh(0.14, [1500, 4500], 1.5), (0.11, 0.8 * burst(0.05, 600, 6000))),
    "Paper1": lambda: mix(rustle(0.42, 1000, 7500), 0.4 * whoosh(0.4, [600, 2000])),
    "Pen": lambda: scribble(0.7, [7, 11, 6]),
    "PaperSign": lambda: mix(
        0.5 * rustle(0.25, 1000, 7000), (0.22, 0.6 * scribble(0.8, [6, 12, 9, 3])),
        (1.15, thump(0.2, 120)), (1.15, 0.6 * wood(0.12, 280))),
    "BookOpen": lambda: mix(0.5 * creak(0.18, [60, 110], 520), (0.1, flutter(rustle(0.42, 800, 6500), 17, 0.7))),
    "BookClosed": lambda: room(mix(
        0.3 * whoosh(0.14, [1600, 500]), (0.12, thump(0.16, 125)), (0.12, burst(0.1, 200, 2200))), 0.25, 0.15),
    "Gold": lambda: scatter(9, 0.35, coin),
    "Purchase": lambda: mix(
        latch(900), (0.07, latch(1300)), (0.15, metal(1.1, 2093)), (0.2, 0.5 * scatter(7, 0.3, coin))),
    "Sell": lambda: mix(0.7 * scatter(14, 0.45, coin), (0.1, cut(play("marimba", 0.09, "A5 E5 A5"), 0.7))),
    "ShopBell": lambda: room(repeat(5, 0.105, lambda i: 0.75**i * metal(1.2, (1760, 2217)[i % 2])), 0.5),
    "Unlock": lambda: mix(
        latch(1500), (0.12, latch(800)), (0.25, cut(play("celesta", 0.07, "D5 A5 F#5 B5 D6+A6:6"), 1.5))),
    "RollDice": lambda: mix(*[
        (at + late, (1 - at) * wood(0.05, between(900, 1900)))
        for at in (0, 0.14, 0.26, 0.35, 0.43, 0.49, 0.54, 0.58) for late in (0, between(0.02, 0.05))]),
    "Alarm": lambda: shape(repeat(24, 0.042, lambda i: metal(0.25, (1480, 1710)[i % 2])), 1, 1, 1, 1, 0.5),
    "NoteLeft": lambda: cut(mix(play("marimba", 0.3, "C5"), 0.5 * play("square", 0.22, "C4")), 0.5),
    "NoteRight": lambda: cut(mix(play("marimba", 0.3, "E5"), 0.5 * play("square", 0.22, "E4")), 0.5),
    "NoteUp": lambda: cut(mix(play("marimba", 0.3, "A5"), 0.5 * play("square", 0.22, "A4")), 0.5),
}

FANFARES = {
    "Win": lambda: cut(mix(
        play("trumpet", 0.11, "F4 Bb4 D5:2 C5 Eb5 G5:2 F5 C5 D5 F5 Bb5:9"),
        0.7 * play("brass", 0.11, "Bb2+F3+D4:4 Eb3+G3+C4:4 F3+A3+C4:4 Bb2+F3+D4:9"),
        0.6 * play("timpani", 0.44, "Bb2 Eb3 F2 Bb2:3"), (1.32, 0.4 * drum("cymbals", 2, "8"))), 3.4),
    "Lose": lambda: cut(mix(
        play("trombone", 0.2, "D4:2 Bb3 C4 A3:2 Bb3 F#3 G3:6"),
        0.6 * play("tuba", 0.2, "G2:2 Eb2:2 D2:4 G1:6"),
        0.5 * play("strings", 0.2, "G3+Bb3:2 G3+Eb4:2 A3+D4:4 Bb3+D4:6")), 3.6),
    "TournamentWon": lambda: cut(mix(
        play("trumpet", 0.12, "A4:2 D5 E5 F#5:3 D5 G5:2 F#5 G5 E5:3 A4 F#5+A5:10"),
        0.7 * play("horn", 0.12, "D3+A3+F#4:8 G3+B3+E4:4 A3+C#4+E4:4 D3+A3+F#4:10"),
        (1.92, 0.4 * drum("cymbals", 2, "9")), (1.2, 0.5 * play("applause", 3, "C4"))), 4.6),
    "TrumpetSound": lambda: cut(play("trumpet", 0.1, "C5:2 G4 C5 D5:2 G4 D5 E5:7"), 2.1),
    "AllianceTrumpet": lambda: cut(mix(
        play("trumpet", 0.12, "F4+A4:2 F4+C5 A4+C5 Bb4+D5:3 G4+E5 A4+F5:7"),
        0.6 * play("horn", 0.12, "F3+C4:4 Bb2+F3:3 C3+G3 F3+C4:7")), 2.5),
    "CountryReveal": lambda: cut(mix(
        0.5 * drum("snare", 0.04, "112233455678"), 0.6 * play("harp", 0.06, "Eb4 F4 G4 Bb4 C5 Eb5 F5 G5"),
        (0.5, play("brass", 0.14, "Db4+F4+Ab4:2 Db4+F4+Bb4 Eb3+G4+Bb4+Eb5:9")),
        (0.92, 0.4 * drum("cymbals", 2, "8")), (0.92, 0.4 * play("glockenspiel", 0.09, "Eb6 Bb5 G6 Eb6 Bb6"))), 3.2),
    "DiscoStarting": lambda: cut(mix(
        0.5 * whoosh(0.9, [300, 1200, 6000]), play("strings", 0.07, "A4 B4 C5 D5 E5 F#5 G5 G#5 . . A5+E5:2 . A5+E5:5"),
        0.8 * play("electric-bass", 0.175, "E2 E3 E2 E3 A1:4"), repeat(3, 0.35, lambda i: 0.7 * thump(0.2, 70))), 2),
    "TurnDrums": lambda: cut(mix(drum("snare", 0.055, "8...5.5.8...34569"), 0.8 * drum("kick", 0.44, "779")), 1.7),
    "WarDeclarationDrum": lambda: cut(mix(
        play("timpani", 0.15, "D2:3 D2 A2:2 A2:2 D2+D3:6"), 0.8 * play("taiko", 0.6, "C3 C3 A2"),
        0.45 * drum("snare", 0.05, "1111222233334444556677889"),
        (1.2, 0.6 * play("trombone", 0.9, "D2+A2+D3"))), 3),
    "AngryDrum": lambda: cut(mix(
        play("taiko", 0.13, "D3 D3 . A2:3"), 0.7 * play("timpani", 0.13, "F3 F3 . E3:5"),
        0.7 * drum("snare", 0.13, "77.9")), 1.5),
}

# The game plays grunts a third or so higher than they are recorded.
VOICES = {
    "Grunt1": lambda: drive(voice(0.26, [165, 150, 100], "^^u", 0.2), 2),
    "Grunt2": lambda: mix(voice(0.22, [150, 185, 120], "ou", 0.12), (0.16, 0.15 * whoosh(0.14, 2200, 1))),
    "Grunt3": lambda: drive(voice(0.3, [190, 170, 125], "ea^", 0.25), 2.5),
    "GruntCritical": lambda: drive(flutter(voice(0.62, [180, 255, 225, 160, 100], "aaaou", 0.25), 38, 0.4), 3),
    "Huh": lambda: mix(0.25 * whoosh(0.12, 1200), (0.06, voice(0.36, [170, 160, 200, 310], "^^^m", size=0.9))),
    "Yay": lambda: crowd(0.85, 6, 280, 400, "ieeeei"),
    "AudienceYelling": lambda: cut(mix(crowd(2.4, 26, 140, 380, "eaaao"), 0.6 * play("applause", 2.4, "C4")), 3.2),
    "Laugh": lambda: repeat(6, 0.15, lambda i: (1 - 0.1 * i) * mix(
        0.2 * whoosh(0.07, 1400), (0.035, voice(0.115, [330 - 22 * i, 275 - 20 * i], "a^", 0.25, 0.88)))),
    "OldMan": lambda: mix(
        repeat(3, 0.21, lambda i: mix(decay(voice(0.26, [150, 90], "^o", 1.2), 0.005), 0.4 * burst(0.1, 400, 2500))),
        (0.7, 0.6 * flutter(voice(0.7, [135, 145, 115, 85], "eo^m", 0.35), 8, 0.5))),
    "Sleep": lambda: mix(
        flutter(voice(0.85, [58, 72, 66], "oo^", 0.7), [24, 33], 0.9),
        (0.95, 0.25 * shape(tone(0.65, [1400, 1250, 800]), 0, 1, 0.6, 0)), (0.9, 0.2 * whoosh(0.75, [1800, 900]))),
    "Drink": lambda: repeat(3, 0.22, lambda i: gulp(200 + 35 * i)),
    "Eating": lambda: mix(repeat(3, 0.24, lambda i: (1 - 0.2 * i) * crunch(6000 - 1400 * i)), (0.78, 0.5 * gulp(210))),
}

WORLD = {
    "Slap": lambda: room(drive(mix(burst(0.11, 900, 7000), 0.5 * wood(0.06, 480)), 3), 0.25, 0.15),
    "Punch": lambda: drive(mix(thump(0.24, 95), 0.9 * burst(0.12, 200, 2600)), 3),
    "Critical": lambda: room(mix(
        drive(mix(thump(0.35, 75), burst(0.2, 300, 6000)), 4), (0.02, 0.7 * metal(0.7, 1180))), 0.5),
    "Jump": lambda: shape(tone(0.26, [190, 330, 300, 480, 450, 640, 700], (1, 0.4, 0.2)), 0, 1, 0.9, 0.7, 0.5, 0.3, 0),
    "Explosion": lambda: room(blast(1.9, 60), 1.2),
    "FallingBomb": lambda: shape(
        mix(tone(1.3, [2100, 1850, 1400, 750], (1, 0.1)), 0.3 * noise(1.3, 700, 2500)), 0, 0.5, 0.7, 0.9, 1, 1, 0),
    "ArmyMarching": lambda: room(mix(
        repeat(6, 0.36, lambda i: (1, 0.75)[i % 2] * boots()),
        0.4 * cut(drum("snare", 0.09, "7...5.5.7...5.557...8"), 2.6)), 0.4),
    "EquipSpell": lambda: cut(mix(0.4 * whoosh(0.45, [700, 5000], 5), play("celesta", 0.06, "E5 B5 F#5 C#6 G#6:4")), 1.1),
    "TriggerSpell": lambda: cut(mix(
        whoosh(0.35, [300, 3500], 4), (0.22, 0.8 * thump(0.5, 80)),
        (0.22, 0.8 * play("glockenspiel", 0.04, "B6 F#6 D#6 B5 F#5+B6:5")), (0.2, 0.5 * play("choir", 0.7, "B3+F#4+B4"))), 1.5),
    "PlaceBuild": lambda: room(mix(
        thump(0.3, 85), 0.5 * burst(0.3, 150, 1500), (0.2, repeat(3, 0.13, lambda i: 0.7 * wood(0.13, 430 + 50 * i)))), 0.3, 0.15),
    "DoorOpened": lambda: mix(0.7 * latch(1100), (0.1, creak(0.6, [55, 130, 110, 240], 640))),
    "DoorClosed": lambda: room(mix(
        0.4 * creak(0.22, [170, 70], 580), (0.2, thump(0.25, 90)), (0.2, wood(0.2, 190)), (0.26, 0.5 * latch(1300))), 0.35),
    "Water": lambda: mix(
        0.7 * decay(noise(0.9, 600, 6000), 0.04), bubble(0.15, 240),
        (0.08, 0.7 * scatter(40, 0.85, lambda: bubble(between(0.04, 0.1), between(400, 1400))))),
}

ARMS = {
    "weapons/sword-swing": lambda: mix(whoosh(0.26, [400, 1700, 600]), (0.17, 0.45 * metal(0.4, 1350))),
    "weapons/sabre-slash": lambda: mix(
        whoosh(0.18, [1100, 4200, 1800], 4), (0.11, 0.6 * burst(0.14, 2500, 9000)), (0.11, 0.4 * metal(0.55, 2450))),
    "weapons/pistol": lambda: room(mix(shot(0.18, 190, 9000), (0.08, 0.2 * latch(2200))), 0.45, 0.15),
    "weapons/revolver": lambda: room(mix(0.25 * latch(2600), (0.05, shot(0.32, 140, 7500))), 0.8, 0.2),
    "weapons/rifle": lambda: mix(
        room(shot(0.36, 115, 11000), 1), (0.5, 0.25 * latch(1300)), (0.65, 0.3 * latch(1750))),
    "weapons/musket": lambda: room(mix(
        0.3 * latch(1900), 0.3 * whoosh(0.11, 5000, 1), (0.09, shot(0.7, 80, 4200))), 1.1),
    "weapons/machine-gun": lambda: room(repeat(7, 0.082, lambda i: between(0.8, 1) * shot(0.12, 135, 8000)), 0.55, 0.18),
    "weapons/sniper": lambda: mix(
        room(shot(0.4, 95, 14000), 1.7, 0.3), (0.38, 0.15 * band(shot(0.5, 95, 6000), 150, 1800))),
    "weapons/gas": lambda: mix(0.7 * bubble(0.1, 170), 0.4 * latch(900), (0.05, decay(noise(1.5, 2000, 8000), 0.15))),
    "weapons/launcher": lambda: room(mix(
        drive(thump(0.25, 150), 2), 0.6 * burst(0.12, 250, 1800), (0.04, 0.35 * whoosh(0.55, [700, 2200]))), 0.4),
    "weapons/cannon": lambda: room(mix(shot(0.6, 70, 5000), 0.6 * blast(1.1, 65)), 1),
    "weapons/equip-blade": lambda: mix(whoosh(0.3, [2500, 6500], 9), (0.2, 0.6 * metal(0.8, 2900))),
    "weapons/equip-gun": lambda: mix(latch(1400), (0.04, 0.3 * whoosh(0.14, [1500, 3000])), (0.19, latch(2000))),
    "weapons/equip-heavy": lambda: mix(
        0.5 * tracks(4, 0.06, 1100), (0.28, thump(0.3, 85)), (0.28, 0.8 * metal(0.55, 310))),
    "vehicles/panzerwagen": lambda: mix(
        0.5 * engine(1.2, [38, 62, 50]), (0.1, room(repeat(4, 0.12, lambda i: shot(0.16, 120, 7000)), 0.6))),
    "vehicles/mark-v": lambda: mix(
        0.5 * engine(1.6, [22, 32, 26]), 0.2 * tracks(11, 0.13, 650), (0.12, room(shot(0.8, 66, 5500), 1))),
    "vehicles/ft-light": lambda: mix(
        0.4 * engine(1.1, [45, 70, 58]), 0.17 * tracks(12, 0.08, 1250), (0.1, room(shot(0.42, 105, 8000), 0.7))),
    "vehicles/feldkanone": lambda: mix(
        room(shot(0.75, 84, 10000), 1.3), (0.7, 0.25 * latch(800)), (0.9, 0.2 * metal(0.5, 760))),
    "vehicles/cannone": lambda: mix(
        room(mix(shot(0.9, 72, 6500), 0.4 * blast(1, 80)), 1.2), (0.5, 0.2 * creak(0.5, [70, 30], 420))),
    "vehicles/tsar-cannon": lambda: room(mix(blast(2.6, 42), 0.7 * shot(1.2, 50, 3500), 0.3 * metal(2, 130)), 1.8, 0.35),
    "vehicles/sahi-cannon": lambda: mix(
        0.25 * rustle(0.2, 3000, 9000), (0.16, room(mix(blast(2, 52), 0.35 * metal(1.4, 205)), 1.5, 0.3))),
}

CARDS = {
    "cards/buff": lambda: cut(mix(play("brass", 0.08, "G3+D4 Bb3+F4 D4+A4:4"), 0.4 * whoosh(0.4, [500, 3500])), 1),
    "cards/shield": lambda: room(mix(metal(0.9, 520), 0.7 * thump(0.2, 130), (0.06, 0.4 * metal(0.9, 1040))), 0.5),
    "cards/heal": lambda: cut(mix(play("harp", 0.06, "F4 A4 C5 G5 A5 C6:5"), 0.4 * play("oohs", 0.7, "A4+C5")), 1.3),
    "cards/mana": lambda: cut(mix(
        0.5 * repeat(6, 0.05, lambda i: bubble(0.09, 400 + 130 * i)), (0.15, play("vibraphone", 0.08, "E5 B5 E6:5"))), 1.1),
    "cards/curse": lambda: cut(mix(
        play("tremolo", 0.25, "C4+F#4 B3+F4 F3+B3:2"), 0.7 * whoosh(0.9, [2200, 250], 6), 0.5 * metal(1.3, 175)), 1.4),
    "cards/build": lambda: mix(
        repeat(2, 0.2, lambda i: mix(thump(0.17, 110 + 20 * i), 0.7 * burst(0.2, 250, 2500))), (0.42, wood(0.16, 360))),
    "cards/rally": lambda: cut(mix(play("trumpet", 0.08, "D5 A4 D5 E5 A5:5"), 0.5 * drum("snare", 0.04, "4.4.45679")), 1.2),
    "cards/munch": lambda: mix(repeat(2, 0.19, lambda i: crunch(7500)), (0.4, 0.4 * voice(0.3, [190, 230, 160], "mm"))),
    "cards/wrench": lambda: mix(
        repeat(2, 0.3, lambda i: 0.7 * tracks(6, 0.032, 1900 + 300 * i)), (0.58, metal(0.45, 1120))),
    "cards/revive": lambda: cut(mix(
        play("choir", 0.4, "C4+F4+A4 D4+G4+B4+D5:3"), 0.6 * play("harp", 0.06, "F3 C4 F4 A4 C5 F5 G5 B5 D6 G6:6")), 2.1),
    "cards/retreat": lambda: cut(mix(
        play("muted-trumpet", 0.09, "F5 C5 D5 A4 F4:3"), (0.2, repeat(8, 0.075, lambda i: 0.6 * 0.8**i * wood(0.06, 520 + 140 * (i % 2))))), 1.2),
    "cards/grow": lambda: mix(
        shape(flutter(tone(0.6, [130, 200, 420], (1, 0.5, 0.3, 0.2)), [10, 22], 0.6), 0, 0.7, 0.8, 1, 1, 0), (0.56, pop(480))),
}

RECIPES = INTERFACE | FANFARES | VOICES | WORLD | ARMS | CARDS
