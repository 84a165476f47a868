"""Every sound effect as a recipe of layered voices. Tuned sounds share the pentatonic scale on C, so they agree."""

from studio import RATE, from_db, gain, loudness, mix, peak, sox
from voices import (BASSOON, BELLS, CELESTA, CLARINET, FLUTE, GLASS, GLOCKENSPIEL, GONG, HARP, KALIMBA, KOTO, MARIMBA,
                    METAL, MUSIC_BOX, OCARINA, PAN_FLUTE, PIZZICATO, PURE, STRINGS, TAIKO, THROAT, VIBRAPHONE, WOOD,
                    XYLOPHONE, air, notes, scatter, shaped, tone)

# Loudness over the loudest WINDOW seconds. What is heard most often, or many at once, is the quietest.
TICK, SOFT, CLEAR, BIG = -25, -20, -16.5, -14
WINDOW = 0.1
CEILING = from_db(-5)
INAUDIBLE = from_db(-62)
ROOM_FROM_SECONDS = 0.4


def knock(pitch, **place):
    return tone([pitch, pitch * 0.94], 0.07, WOOD, attack=0.001, decay=6, **place)


def bloop(pitch, **place):
    return tone([pitch, pitch * 1.7, pitch * 2], 0.08, PURE, decay=4, **place)


def chink(pitch, **place):
    return tone([pitch], 0.16, GLASS, attack=0.001, decay=6, **place)


def clink(pitch, **place):
    return tone([pitch], 0.09, METAL, attack=0.001, **place)


def crack(pitch, **place):
    return air([pitch, pitch * 0.7], 0.03, attack=0.0005, **place)


def boom(pitch, length, **place):
    return tone([pitch * 2, pitch, pitch * 0.8, pitch * 0.7], length, **place)


def gong(pitch, length, **place):
    return tone([pitch, pitch * 0.985], length, GONG, attack=0.012, decay=4, **place)


def squeak(pitches, length, **place):
    return tone(pitches, length, attack=0.015, decay=1, wobble=(22, 0.02), **place)


def sparkle(**place):
    return notes(GLOCKENSPIEL, "G6 C7 A6 E7 D7 G7", 0.055, 0.4, **place)


def combo(tune, pitch):
    return [bloop(pitch, level=0.6), notes(MARIMBA, tune, 0.055, 0.35), notes(CELESTA, tune, 0.055, 0.4, level=0.45)]


def throw(pitch):
    return [tone([pitch, pitch * 2.1], 0.11, attack=0.008, decay=3, level=0.7), air([pitch * 2, pitch * 8], 0.18, 3, 0.04)]


def star(chord, top):
    return [boom(130, 0.15, level=0.5), notes(HARP, chord, 0.03, 0.7), notes(GLOCKENSPIEL, top, 0.07, 0.8, at=0.04)]


def roar():
    growl = mix(tone([62, 105, 118, 108, 88, 52], 2.7, THROAT, 0.35, 1, (31, 0.2)),
                tone([90, 160, 174, 158, 125, 75], 2.6, THROAT, 0.45, 1.4, (23, 0.1), level=0.6))
    return [shaped(growl, "equalizer 560 1.5q 11 equalizer 1100 2q 8 lowpass 2600"),
            air([350, 1100, 900, 600, 250], 2.8, 2, 0.5, 1, level=0.5), gong(98, 2.6, level=0.4)]


def meow():
    voice = tone([520, 800, 860, 740, 480], 0.5, THROAT[:7], 0.08, 0.8, (9, 0.015), at=0.16)
    return shaped(voice, "equalizer 1600 2q 7 lowpass 2600", level=0.7)


# name: (loudness, layers)
EFFECTS = {
    # Buttons and pages
    "click_ok": (SOFT, lambda: [knock(784), tone([1047], 0.1, at=0.04, level=0.8)]),
    "click_cancel": (SOFT, lambda: [knock(587), tone([440, 392], 0.11, at=0.055, level=0.8)]),
    "popup_0": (SOFT, lambda: [air([500, 2200], 0.18, 2, 0.1, level=0.4), notes(KALIMBA, "G4 D5 G5", 0.045, 0.22, at=0.04)]),
    "popup_1": (SOFT, lambda: [air([1900, 400], 0.2, 2, 0.04, level=0.5), notes(KALIMBA, "D5 G4", 0.06, 0.2)]),
    "Error": (CLEAR, lambda: [notes(BASSOON, "Eb3 C3", 0.14, 0.22), notes(MARIMBA, "Eb4 C4", 0.14, 0.2, level=0.8)]),
    "notice": (SOFT, lambda: [notes(VIBRAPHONE, "E5 A5", 0.12, 0.6)]),
    "step": (TICK, lambda: [tone([330, 220], 0.07, WOOD), crack(900, level=0.3)]),
    "scoring": (TICK - 4, lambda: [tone([1568], 0.04, attack=0.001)]),
    "gem": (SOFT, lambda: [chink(1760, level=0.7), tone([2637], 0.32, GLASS[:2], at=0.055)]),
    "Purchasecomplete": (CLEAR, lambda: [scatter(chink, 9, 0.4, 1900, 3200, level=0.45),
                                         notes(CELESTA, "G5 C6 E6 G6+C7", 0.08, 0.8), notes(HARP, "C4+G4+E5", ring=1)]),
    "gift_open": (CLEAR, lambda: [scatter(crack, 7, 0.16, 1800, 3600, level=0.5), bloop(300, at=0.17),
                                  notes(MUSIC_BOX, "C6 G5 E6 C7", 0.07, 0.6, at=0.22)]),
    "wheel_tick": (TICK, lambda: [tone([1250, 1050], 0.03, WOOD, 0.0005), crack(2200, level=0.5)]),
    "wheel_win": (BIG, lambda: [notes(XYLOPHONE, "G5 A5 G5 A5 G5 A5 C6 - E6 - C6+G6", 0.06), sparkle(at=0.62, level=0.5),
                                notes(HARP, "C4+G4+C5+E5", ring=1.1, at=0.6)]),
    "OpenGate": (BIG, lambda: [knock(196), scatter(knock, 16, 0.8, 170, 260, at=0.1, level=0.35), gong(131, 2, at=0.85),
                               notes(HARP, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6", 0.06, 1.1, at=0.3, level=0.8)]),

    # Shooting
    "pushBall_0": (SOFT, lambda: throw(220)),
    "pushBall_1": (SOFT, lambda: throw(262)),
    "pushBall_2": (SOFT, lambda: throw(311)),
    "change": (SOFT, lambda: [tone([392, 659], 0.09, attack=0.015, decay=2), tone([784, 523], 0.11, attack=0.015, at=0.08),
                              air([900, 2000, 900], 0.18, 2, 0.08, level=0.3)]),
    "hit_wall": (SOFT - 2, lambda: [knock(523), crack(1500, level=0.25)]),
    "hit_ball": (SOFT - 2, lambda: [tone([400, 270, 250], 0.09), crack(1100, level=0.2)]),
    "ghost_creation": (BIG, lambda: [boom(95, 0.45), air([1500, 300], 0.35), air([700, 2600], 0.4, 8, 0.1, level=0.3)]),
    "ObstacleCollide": (SOFT, lambda: [knock(247), tone([190, 230], 0.24, wobble=(24, 0.14), decay=3, level=0.7)]),
    "ColliderIron": (SOFT, lambda: [tone([587], 0.38, METAL, 0.001, 6), knock(294, level=0.6)]),
    "ColliderChain": (SOFT, lambda: [scatter(clink, 6, 0.2, 950, 1500), knock(330, level=0.5)]),

    # Bursting
    "pop": (SOFT - 2, lambda: [tone([430, 760, 880], 0.075, attack=0.002), tone([260, 180], 0.04, PURE, level=0.4)]),
    "pop_fall": (SOFT - 3, lambda: [tone([880, 520, 440], 0.09, PURE), bloop(523, at=0.06, level=0.3)]),
    "soap_pop": (SOFT - 2, lambda: [tone([900, 2100], 0.05, PURE), scatter(bloop, 3, 0.12, 1100, 1500, at=0.04, level=0.3)]),
    "combo_0": (CLEAR - 1.5, lambda: combo("C5 E5", 262)),
    "combo_1": (CLEAR - 1, lambda: combo("E5 G5 A5", 330)),
    "combo_2": (CLEAR - 0.5, lambda: combo("G5 A5 C6 D6", 392)),
    "combo_3": (CLEAR, lambda: combo("C6 D6 E6 G6 C7", 523)),
    "ice_break": (SOFT, lambda: [crack(3200), scatter(chink, 10, 0.28, 1700, 3600, level=0.7)]),
    "rock_break": (CLEAR, lambda: [boom(110, 0.2), air([900, 300], 0.25), scatter(knock, 10, 0.4, 220, 620, level=0.6)]),
    "Obstaclecrack": (CLEAR, lambda: [scatter(crack, 5, 0.08, 1200, 2600), knock(311),
                                      scatter(knock, 5, 0.25, 600, 1100, at=0.08, level=0.5)]),
    "cloud_puff": (SOFT - 1, lambda: [air([900, 2000], 0.36, 2, 0.07, 3), tone([523, 784], 0.25, PURE, 0.06, level=0.15)]),
    "smoke_puff": (SOFT, lambda: [air([900, 350, 220], 0.4, 1.5, 0.015, 4), boom(110, 0.14, level=0.35)]),
    "UnlockChain": (CLEAR, lambda: [clink(700), knock(440, at=0.08), scatter(clink, 9, 0.4, 1000, 1900, at=0.14, level=0.5),
                                    notes(CELESTA, "D6 A6", 0.1, at=0.25, level=0.7)]),
    "spike_iron": (SOFT - 3, lambda: [air([1600, 4200], 0.11, 7, 0.06, 2), clink(1319, at=0.08, level=0.7)]),
    "Randchange": (SOFT - 2, lambda: [tone([600, 1200, 900], 0.3, PURE, 0.04, 2, (18, 0.12))]),
    "targetFree": (CLEAR - 1, lambda: [squeak([1200, 1750], 0.09, level=0.6), notes(KALIMBA, "C5 G5 C6", 0.06, 0.35),
                                       squeak([1400, 2100, 1900], 0.17, at=0.12, level=0.6)]),
    "cat_steal": (CLEAR, lambda: [notes(PIZZICATO, "A3 C4 Eb4", 0.07, 0.25), meow()]),
    "death": (CLEAR, lambda: [gong(73, 1.4), notes(BELLS, "A3+Eb4", ring=1.3, level=0.7),
                              tone([660, 620, 300], 1.1, PURE, 0.2, 1.5, (6, 0.04), level=0.35)]),

    # Firecrackers and boosters
    "Itemfree_filled": (CLEAR, lambda: [tone([392, 1568], 0.22, PURE, 0.15, 1, level=0.4),
                                        notes(GLOCKENSPIEL, "A6 D6+D7", 0.09, 0.6, at=0.17)]),
    "Itemfree_tapped": (SOFT, lambda: [air([2200, 4000], 0.26, 3, 0.02, 3, level=0.5), notes(KOTO, "D5 A5", 0.05, 0.25)]),
    "holo_emty": (SOFT, lambda: [tone([880, 220], 0.5, PURE, 0.02, 2, (13, 0.1)), air([2400, 500], 0.5, 3, 0.03, level=0.4)]),
    "soundItem_0": (BIG, lambda: [notes(TAIKO, "C3", ring=0.7), air([2000, 500, 200], 0.7), gong(196, 0.9, level=0.4)]),
    "soundItem_1": (CLEAR, lambda: [air([500, 3000, 700], 0.6, 3, 0.18, 2), boom(140, 0.2, level=0.6),
                                    notes(XYLOPHONE, "G5 A5 G5 A5 G5 A5", 0.06, 0.2, level=0.5)]),
    "soundItem_2": (CLEAR, lambda: [air([300, 3800], 0.6, 5, 0.2, 1.5), boom(110, 0.2, level=0.6),
                                    notes(KOTO, "C4 G4 C5 G5 C6", 0.07, 0.35, level=0.7)]),
    "ball_finish_exp": (CLEAR, lambda: [boom(140, 0.25), air([2400, 600], 0.25, level=0.8),
                                        scatter(chink, 4, 0.2, 1500, 2600, at=0.06, level=0.25)]),
    "rainbow": (CLEAR, lambda: [notes(HARP, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7", 0.04, 0.7), sparkle(at=0.35, level=0.4)]),
    "sun_burst": (BIG, lambda: [boom(131, 0.3, level=0.7), notes(VIBRAPHONE, "C5+G5+E6", ring=1.1),
                                air([1200, 4200], 0.9, 3, 0.12, 3, level=0.3), notes(BELLS, "C5", ring=1.1, level=0.6)]),
    "fire_burst": (BIG, lambda: [air([250, 1200, 600, 250], 0.95, 1, 0.1, 2.5), boom(80, 0.5, level=0.6),
                                 scatter(crack, 16, 0.8, 1400, 3400, at=0.1, level=0.45)]),
    "water_wave": (CLEAR, lambda: [air([350, 1500, 2300, 800], 1.2, 1, 0.35, 2), scatter(bloop, 18, 1, 280, 900, level=0.6)]),
    "tree_grow": (CLEAR, lambda: [notes(MARIMBA, "C3 G3 C4 D4 E4 G4 A4 C5 E5", 0.065, 0.3),
                                  air([2000, 3600], 0.9, 2, 0.5, 3, level=0.25), notes(PAN_FLUTE, "G5", at=0.55, level=0.5)]),
    "dragon_roar": (BIG, roar),
    "plus_moves": (CLEAR, lambda: [bloop(392, level=0.6), notes(OCARINA, "G5 C6 G6", 0.07, 0.22)]),
    "add_move": (CLEAR, lambda: [*(bloop(pitch, at=0.07 * index) for index, pitch in enumerate((262, 294, 330, 392, 440))),
                                 notes(VIBRAPHONE, "C6+G6", ring=0.6, at=0.37)]),

    # The course of a level
    "ready": (BIG, lambda: [notes(TAIKO, "G3 - G3 - C4", 0.18, 0.6, level=0.8), notes(KOTO, "G4 - A4 - C5+G5+C6", 0.18, 0.8),
                            notes(FLUTE, "A5 C6", 0.06, 0.55, at=0.66, level=0.6)]),
    "pop_preOuOfMove": (CLEAR, lambda: [notes(VIBRAPHONE, "A5 E5 - A5 E5", 0.12), knock(880), knock(880, at=0.36)]),
    "preWin_boss": (BIG, lambda: [notes(KOTO, "G4 A4 C5 D5 E5 G5 - E5 G5 - C5+C6", 0.09, 1), gong(262, 1.3, at=0.9, level=0.4),
                                  notes(TAIKO, "C3 C3 C3 C3 C3 G3 - - G3 - C3", 0.09, 0.7, level=0.7)]),
    "ball_finish": (SOFT - 1, lambda: [tone([330, 1320], 0.16, attack=0.008, decay=3), knock(392, level=0.5)]),
    "firework_launch": (SOFT - 2, lambda: [air([700, 2600], 0.6, 3, 0.04, 2), boom(150, 0.1, level=0.6),
                                           tone([1100, 1900, 2200], 0.65, PURE, 0.15, 2, (28, 0.01), level=0.3)]),
    "firework_burst": (CLEAR, lambda: [boom(85, 0.5), air([1700, 300], 0.5, 1, decay=7),
                                       scatter(crack, 26, 0.8, 1800, 4200, at=0.16, level=0.45)]),
    "win_pop": (BIG, lambda: [notes(FLUTE, "G5 A5 C6 - A5 C6 D6 - E6 - D6 E6 G6", 0.115, 1), sparkle(at=1.4, level=0.35),
                              notes(HARP, "C4+G4+E5 F4+A4+C5 G4+D5+G5 C4+G4+C5+E5", 0.46, 1.3),
                              notes(STRINGS, "C3+E4 F3+A4 G3+D4 C3+G4+E5", 0.46, 1.2, level=0.5)]),
    "star_0": (CLEAR, lambda: star("C4 G4 C5", "C6")),
    "star_1": (CLEAR + 1, lambda: star("E4 A4 E5", "E6")),
    "star_2": (BIG, lambda: star("G4 C5 E5 G5", "G6 C7 E7")),
    "Kelvowin": (CLEAR, lambda: [squeak([784, 1175], 0.13), squeak([988, 1568, 1480, 1175], 0.4, at=0.17)]),
    "Kelvo_celeb": (CLEAR, lambda: [crack(1600), bloop(220), notes(PAN_FLUTE, "C5 E5 G5 - E5 G5 C6", 0.09, at=0.08),
                                    notes(PIZZICATO, "C4 G3 C4+E4", 0.27, at=0.08, level=0.7), sparkle(at=0.6, level=0.3)]),
    "celeb_0": (SOFT, lambda: [squeak([1050, 880], 0.17), squeak([990, 830], 0.17, at=0.24), squeak([930, 590], 0.5, at=0.5)]),
    "celeb_1": (SOFT, lambda: [squeak([pitch, pitch * 1.3, pitch * 1.1], 0.09, at=0.11 * index)
                               for index, pitch in enumerate((880, 1047, 988, 1319))]),
    "preOver_boss": (CLEAR, lambda: [notes(PIZZICATO, "E4 D4 C4 A3", 0.15), notes(TAIKO, "A2", ring=0.7, at=0.45, level=0.7)]),
    "Kelvo_lose": (CLEAR, lambda: [notes(CLARINET, "G4 - E4 - Eb4 - D4", 0.14, 0.8),
                                   notes(BASSOON, "C3 - A2 - Ab2 - G2", 0.14, 0.8, level=0.6)]),
    "gameOver_pop": (CLEAR, lambda: [notes(KOTO, "E5 D5 C5 - D5 G4 A4", 0.19, 1.2), gong(110, 1.6, at=1.14, level=0.3),
                                     notes(HARP, "F3+C4+A4 G3+D4 A2+E3+C4", 0.57, 1.4, level=0.7)]),
}


def render(name):
    """One effect in mono: layered, given a little room if it is long enough to carry it, levelled and trimmed."""
    target, layers = EFFECTS[name]
    sound = mix(*layers())
    room = "pad 0 0.8 reverb 35 60 60 100 8 -6" if len(sound) > ROOM_FROM_SECONDS * RATE else "pad 0 0.02"
    sound = sox(sound, f"highpass 45 lowpass 9000 {room}")
    sound = gain(sound, min(from_db(target - loudness(sound, WINDOW)), CEILING / peak(sound)))
    audible = [index for index, sample in enumerate(sound) if abs(sample) > INAUDIBLE]
    return sox(sound[max(0, audible[0] - 16):audible[-1]], "fade h 16s reverse fade h 0.005 reverse pad 0 0.01")
