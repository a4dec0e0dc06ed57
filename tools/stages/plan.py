"""What each stage from 41 to 300 is about. Up to 150 each stage is written out; later ones are composed from the
families at the bottom, which mix what the player has met, on outlines not used next to each other."""

import random

from compose import (COLOURS, FOODS, Stage, belt_line, belt_loop, bears, block, cake, checker, cols, cover_goal_kinds,
                     diagonals, diamond, everywhere, flow_bands, flow_split, food, hide, jewel_tree, mirror, place, rows,
                     spawn, square_ring, stele, warp)

PLAN = {}

R, Y, G, B, P, O = COLOURS


def stage(number):
    def register(make):
        PLAN[number] = make
        return make
    return register


def S(shape, flow="down", colours=5):
    return Stage(shape, flow, colours)


def goals(st, *pairs):
    for colour, count in pairs:
        st.collect(colour, count)
    return st


def layer(st, kind, pattern, defence=1, goal=True):
    cells = st.cover(pattern, kind, defence)
    assert cells, (st.shape, kind)
    if goal:
        kind_type, goal_kind = cover_goal_kinds[kind]
        if not any(g["kind"] == goal_kind for g in st.goals):
            st.goal(kind_type, goal_kind, 0)
    return st


def pieces(st, item, pattern, goal=None, colour=None):
    cells = place(st, pattern, item, colour)
    assert cells, (st.shape, item)
    if goal:
        st.goal(goal[0], goal[1], len(cells) if goal[2] is None else goal[2])
    return st


def special(st, kind, count):
    return st.goal("OrderS", kind, count)


def keys(st, pattern, most=2):
    place(st, pattern, "Key")
    st.extra.update({"KeySpawnLine": [True] * 9, "Key_MinExist": 1, "Key_MaxExist": most, "Key_Interval": 2,
                     "Key_SpawnCnt": 1})
    return st


def flat(st, cells, kind, defence=1):
    for cell in cells:
        assert cell in st.cells, (st.shape, cell, kind)
        st.lay(cell, kind, defence)
    return st


def row_of(st, y):
    return [c for c in st.within(rows(y))]


# ---------------------------------------------------------------- 41 to 60: sideways, the cross, upwards, warps


@stage(41)
def _():  # pieces fall to the left
    return goals(S("wide", "left", 5), (R, 40), (B, 40))


@stage(42)
def _():
    st = S("fish", "left")
    return layer(st, "Wafer_floor", cols(0, 1, 2))


@stage(43)
def _():  # rightwards, through bread
    st = S("bowtie", "right")
    return layer(goals(st, (G, 30)), "Bread_Block", cols(4) - {(4, 4)}, 1)


@stage(44)
def _():  # the cross piece, alone
    st = S("fat_cross", colours=5)
    pieces(st, "Line_C", {(2, 4), (6, 4)})
    st.focus = [(2, 4), (6, 4)]
    return special(st, "Cross", 4)


@stage(45)
def _():
    st = S("hex")
    pieces(st, "Line_C", {(4, 2), (4, 6)})
    layer(st, "Ice_Cage", diamond(2, 2))
    return special(st, "Cross", 3)


@stage(46)
def _():  # pieces rise
    return goals(S("cup", "up", 4), (Y, 30), (P, 30))


@stage(47)
def _():
    st = S("arch^", "up")
    return layer(st, "Wafer_floor", rows(0, 1) | cols(0, 8), 1)


@stage(48)
def _():  # warps carry pieces over a gap
    st = S("shelves")
    for x in (1, 4, 7):
        warp(st, (x, 2), (x, 4), x)
    return goals(st, (O, 30), (R, 30))


@stage(49)
def _():
    st = S("tiers")
    for x in (2, 6):
        warp(st, (x, 1), (x, 3), x)
    for x in (3, 5):
        warp(st, (x, 4), (x, 6), 10 + x)
    return layer(st, "Wafer_floor", rows(6, 7, 8), 2)


@stage(50)
def _():  # hard: sideways with steles under cracks
    st = S("octagon", "left", 6)
    stele(st, 1, 3, 5, 1)
    stele(st, 6, 3, 5, 1)
    stele(st, 3, 1, 4, 2)
    hide(st, rows(6, 7))
    return st


@stage(51)
def _():  # the belt
    st = S("wide")
    belt_line(st, [(x, 4) for x in range(9)])
    return goals(st, (B, 35), (G, 35))


@stage(52)
def _():
    st = S("frame")
    belt_loop(st, 0, 0, 8, 8, ends=True)
    return layer(st, "Ice_Cage", square_ring(4) - rows(0, 8), 1)


@stage(53)
def _():  # a closed loop turns the middle
    st = S("full")
    belt_loop(st, 2, 2, 6, 6)
    return layer(goals(st, (R, 30)), "Wafer_floor", block(3, 3, 5, 5), 2)


@stage(54)
def _():
    st = S("donut", "up")
    return layer(st, "Lolly_Cage", square_ring(3) - cols(2, 4, 6), 1)


@stage(55)
def _():
    st = S("letter_h", "right")
    pieces(st, "Line_C", {(4, 4)})
    return layer(goals(st, (P, 25)), "Jam", cols(0, 8))


@stage(56)
def _():  # keys open bottle cages
    st = S("lantern")
    layer(st, "Bottle_Cage", {(3, 3), (5, 3), (3, 5), (5, 5)}, 1)
    return keys(st, {(1, 4), (7, 4)})


@stage(57)
def _():
    st = S("crown")
    layer(st, "Bottle_Cage", rows(7) - cols(1, 4, 7), 1)
    keys(st, {(2, 2), (6, 2)}, 3)
    return goals(st, (Y, 40))


@stage(58)
def _():
    st = S("kite", "left")
    layer(st, "Bottle_Cage", {(4, 1), (4, 7)}, 2)
    keys(st, {(2, 4), (6, 4)})
    return layer(st, "Ice_Cage", diamond(1, 1), 2)


@stage(59)
def _():  # the ghost
    st = S("hourglass")
    pieces(st, "Ghost", {(4, 4)})
    st.focus = [(4, 4)]
    return goals(st, (G, 35), (O, 35))


@stage(60)
def _():  # hard: upward wafer with a ghost pair
    st = S("pillars", "up", 6)
    pieces(st, "Ghost", {(0, 4), (8, 4)})
    return layer(st, "Wafer_floor", rows(0, 1, 2), 2)


# ---------------------------------------------------------------- 61 to 80: bears, rings, magic, cakes, trees, ice-cream


@stage(61)
def _():
    st = S("bell")
    pieces(st, "Ghost", {(2, 5), (6, 5)})
    return layer(st, "Bread_Block", rows(8), 2)


@stage(62)
def _():  # jelly bears climb out
    st = S("shield")
    return bears(st, 3, {(x, 8) for x in range(9)}, 2, 2)


@stage(63)
def _():
    st = S("arch")
    bears(st, 4, {(0, 8), (1, 8), (7, 8), (8, 8)}, 2, 2)
    return goals(st, (R, 30))


@stage(64)
def _():
    st = S("columns")
    bears(st, 4, rows(8), 2, 3)
    return layer(st, "Ice_Cage", rows(4) & cols(0, 3, 5, 8), 1)


@stage(65)
def _():  # rings pull in pieces of their colour
    st = S("diamond")
    for i, cell in enumerate([(4, 2), (2, 4), (6, 4), (4, 6)]):
        st.lay(cell, "Ring", [1, 2, 3, 4][i])
    return goals(st, (R, 25), (B, 25))


@stage(66)
def _():
    st = S("star")
    layer(st, "Ring", {(2, 2), (6, 2)}, 7, goal=False)
    return layer(st, "Wafer_floor", diamond(2), 1)


@stage(67)
def _():
    st = S("vase", "up")
    layer(st, "Ring", {(4, 2)}, 7, goal=False)
    return layer(st, "Lolly_Cage", rows(5) - cols(1, 4, 7), 2)


@stage(68)
def _():  # magic cells repaint
    st = S("ring", colours=5)
    layer(st, "MagicColor", {(1, 1), (7, 1), (1, 7), (7, 7)}, 1, goal=False)
    return goals(st, (P, 35), (Y, 35))


@stage(69)
def _():
    st = S("chess")
    layer(st, "MagicColor", diagonals() & diamond(2), 1, goal=False)
    return layer(st, "Wafer_floor", diamond(3), 1)


@stage(70)
def _():  # hard: bears past magic
    st = S("moon_gate", "down", 6)
    layer(st, "MagicColor", rows(2) & cols(1, 4, 7), 1, goal=False)
    return bears(st, 5, rows(8), 2, 2)


@stage(71)
def _():  # the cake
    st = S("full")
    cake(st, 3, 3)
    return layer(st, "Wafer_floor", square_ring(4), 1)


@stage(72)
def _():
    st = S("octagon")
    cake(st, 1, 3)
    cake(st, 6, 3)
    return layer(goals(st, (G, 35)), "Bread_Block", rows(7) - cols(3, 5), 1)


@stage(73)
def _():
    st = S("wide", "left")
    cake(st, 3, 4)
    return layer(st, "Ice_Cage", checker(0, block(0, 1, 8, 2)), 1)


@stage(74)
def _():  # the jewel tree
    st = S("heart")
    jewel_tree(st, 3, 3)
    return goals(st, (R, 30), (P, 30))


@stage(75)
def _():
    st = S("letter_u")
    jewel_tree(st, 0, 6, ("Bomb", "Bomb", "Line_X", "Line_Y"))
    jewel_tree(st, 7, 6, ("Bomb", "Bomb", "Line_X", "Line_Y"))
    return special(layer(st, "Wafer_floor", block(2, 6, 6, 8), 1), "Bomb", 3)


@stage(76)
def _():
    st = S("lantern", "up")
    jewel_tree(st, 3, 4, ("Rainbow", "Line_C", "Line_C", "Bomb"))
    return layer(st, "Lolly_Cage", checker(0, rows(0, 1)), 1)


@stage(77)
def _():  # the ice-cream machine
    st = S("full")
    layer(st, "IceCream_Creator", {(4, 8)}, 1, goal=False)
    layer(st, "IceCream_Block", rows(8) - {(4, 8)}, 1)
    st.extra["IceCreamCreator_Interval"] = 3
    return st


@stage(78)
def _():
    st = S("tee")
    layer(st, "IceCream_Creator", {(0, 2), (8, 2)}, 1, goal=False)
    layer(st, "IceCream_Block", {(1, 2), (7, 2), (0, 1), (8, 1)}, 2)
    st.extra["IceCreamCreator_Interval"] = 3
    return goals(st, (O, 30))


@stage(79)
def _():
    st = S("bowtie", "right")
    layer(st, "IceCream_Block", {(8, 3), (8, 4), (8, 5)}, 1)
    layer(st, "IceCream_Creator", {(7, 4)}, 1, goal=False)
    st.extra["IceCreamCreator_Interval"] = 4
    return layer(st, "Ice_Cage", cols(0) & rows(0, 2, 4, 6, 8), 1)


@stage(80)
def _():  # hard: the jelly monster arrives
    st = S("fat_diamond", colours=5)
    pieces(st, "JellyMon", {(2, 4), (6, 4)})
    st.focus = [(2, 4), (6, 4)]
    return layer(goals(st, (B, 35)), "Bread_Block", rows(0, 8) - cols(4), 2)


# ---------------------------------------------------------------- 81 to 100: monsters, creators, dispensers, focus, mixed


@stage(81)
def _():
    st = S("cross")
    pieces(st, "JellyMon", {(4, 4)})
    return layer(st, "Wafer_floor", rows(3, 5), 2)


@stage(82)
def _():
    st = S("stairs", "left")
    pieces(st, "JellyMon", {(4, 2), (4, 6)})
    return goals(st, (R, 40), (Y, 40))


@stage(83)
def _():  # sweets made in mid air
    st = S("shelves")
    flat(st, row_of(st, 2), "Creator_Empty")
    return layer(goals(st, (G, 30)), "Ice_Cage", checker(0, rows(7, 8)), 1)


@stage(84)
def _():
    st = S("rooms")
    flat(st, [c for c in st.within(rows(5))], "Creator_Empty")
    return layer(st, "Wafer_floor", rows(0, 8), 1)


@stage(85)
def _():
    st = S("tiers")
    flat(st, st.within(rows(3)), "Creator_Empty")
    return goals(layer(st, "Wafer_floor", rows(6, 7, 8) & cols(2, 3, 4, 5, 6)), (P, 25))


@stage(86)
def _():  # a dispenser of spirals
    st = S("full")
    flat(st, {(2, 0), (6, 0)}, "Creator_Sprial")
    spawn(st, "Spiral", 3, 2, 1, columns=set())
    pieces(st, "Spiral", {(2, 4), (6, 4)})
    return st.goal("OrderN", "Spiral", 9)


@stage(87)
def _():
    st = S("hex")
    flat(st, {(4, 0)}, "Creator_Sprial")
    spawn(st, "Spiral", 2, 2, 1, columns=set())
    return layer(st.goal("OrderN", "Spiral", 6), "Wafer_floor", diamond(2), 1)


@stage(88)
def _():
    st = S("arch", "down", 6)
    flat(st, {(1, 0), (7, 0)}, "Creator_Sprial_TimeBomb")
    spawn(st, "Spiral", 4, 1, 1, columns=set())
    spawn(st, "TimeBomb", 1, 5, 1, columns=set())
    st.extra["TimeBomb_FirstCount"] = 16
    return layer(st.goal("OrderN", "Spiral", 10), "Bread_Block", {(3, 3), (4, 3), (5, 3)}, 2)


@stage(89)
def _():  # food from a dispenser
    st = S("tower")
    flat(st, {(4, 0)}, "Creator_Food")
    return food_only(st, [("WhiteCake", 3)])


@stage(90)
def _():  # hard: two dispensers and bread
    st = S("twin_towers")
    flat(st, {(1, 0), (7, 0)}, "Creator_Food")
    food_only(st, [("WhiteCake", 3), ("Hamburger", 2)])
    return layer(st, "Bread_Block", rows(4) - cols(1, 7), 2)


def food_only(st, kinds, most=2, every=2):
    food(st, kinds, most, every, columns=set())
    return st


@stage(91)
def _():
    st = S("cup")
    flat(st, {(0, 0), (8, 0)}, "Creator_Food")
    food_only(st, [("WhiteCake", 2)])
    return goals(st, (Y, 30))


@stage(92)
def _():  # bombs out of a dispenser
    st = S("lantern")
    flat(st, {(4, 0)}, "Creator_TimeBomb")
    spawn(st, "TimeBomb", 2, 3, 1, columns=set())
    st.extra["TimeBomb_FirstCount"] = 12
    return goals(st, (B, 35), (R, 35))


@stage(93)
def _():
    st = S("full")
    flat(st, {(1, 0), (7, 0)}, "Creator_TimeBomb")
    spawn(st, "TimeBomb", 2, 3, 1, columns=set())
    st.extra["TimeBomb_FirstCount"] = 14
    return layer(st, "Wafer_floor", block(2, 5, 6, 8), 1)


@stage(94)
def _():
    st = S("diamond")
    pieces(st, "TimeBomb", {(4, 1), (4, 7), (1, 4), (7, 4)})
    st.extra["TimeBomb_FirstCount"] = 16
    return special(layer(st, "Ice_Cage", diamond(1, 1), 1), "TimeBomb", 0)


@stage(95)
def _():  # marked cells show where to look
    st = S("windows")
    pieces(st, "Bomb", {(1, 4), (7, 4)})
    pieces(st, "Line_X", {(4, 4)})
    st.focus = [(1, 4), (4, 4), (7, 4)]
    return layer(st, "Lolly_Cage", rows(4) - {(1, 4), (4, 4), (7, 4)}, 2)


@stage(96)
def _():
    st = S("heart^")
    pieces(st, "Rainbow", {(4, 3)})
    st.focus = [(4, 3)]
    return goals(st, (G, 40), (O, 40))


@stage(97)
def _():
    st = S("plus_holes", "right")
    pieces(st, "Line_Y", {(4, 2), (4, 6)})
    st.focus = [(4, 2), (4, 6)]
    return layer(st, "Wafer_floor", cols(7, 8), 2)


@stage(98)
def _():  # two streams: down on the left, up on the right
    st = S("split")
    flow_split(st, "down", "up")
    return goals(st, (R, 35), (P, 35))


@stage(99)
def _():
    st = S("hourglass")
    flow_bands(st, "right", "left", 4)
    return layer(st, "Ice_Cage", rows(0, 8), 1)


@stage(100)
def _():  # hard: mixed streams round a cake
    st = S("full", colours=6)
    flow_split(st, "up", "down")
    cake(st, 3, 3)
    return layer(st, "Wafer_floor", cols(0, 8) | rows(0, 8), 1)


# ---------------------------------------------------------------- 101 to 120: combinations, keys, food and spiral dispensers


@stage(101)
def _():  # two lines crossed
    st = S("cross")
    pieces(st, "Line_X", {(4, 3)})
    pieces(st, "Line_Y", {(4, 4)})
    return special(goals(st, (B, 30)), "Line_Line", 2)


@stage(102)
def _():
    st = S("kite")
    pieces(st, "Bomb", {(4, 3)})
    pieces(st, "Line_X", {(4, 4)})
    return special(layer(st, "Bread_Block", {(4, 1), (4, 8)}, 2), "Bomb_Line", 2)


@stage(103)
def _():
    st = S("fat_cross", "up")
    pieces(st, "Line_C", {(4, 3), (4, 4)})
    return special(st, "Cross_Cross", 2)


@stage(104)
def _():
    st = S("octagon")
    pieces(st, "Bomb", {(4, 3), (4, 4)})
    return special(layer(st, "Wafer_floor", diamond(1), 2), "Bomb_Bomb", 2)


@stage(105)
def _():
    st = S("ring", "left")
    pieces(st, "Rainbow", {(4, 1), (4, 7)})
    return special(goals(st, (Y, 40)), "Rainbow", 3)


@stage(106)
def _():
    st = S("crown")
    pieces(st, "Line_C", {(4, 4)})
    pieces(st, "Line_X", {(4, 5)})
    return special(layer(st, "Ice_Cage", rows(8), 1), "Cross_Line", 2)


@stage(107)
def _():
    st = S("shield")
    pieces(st, "Bomb", {(4, 3)})
    pieces(st, "Line_C", {(4, 4)})
    return special(goals(st, (G, 30)), "Bomb_Cross", 2)


@stage(108)
def _():
    st = S("bell", "right")
    pieces(st, "Rainbow", {(4, 4)})
    pieces(st, "Line_X", {(4, 5)})
    return special(layer(st, "Lolly_Cage", rows(8), 1), "Rainbow_Line", 1)


@stage(109)
def _():
    st = S("hex")
    flat(st, {(3, 0), (5, 0)}, "Creator_Key")
    st.extra.update({"Key_MinExist": 0, "Key_MaxExist": 2, "Key_Interval": 2, "Key_SpawnCnt": 1})
    return layer(st, "Bottle_Cage", {(2, 6), (6, 6), (4, 7)}, 2)


@stage(110)
def _():  # hard: keys from the top for bottles on a belt
    st = S("full", colours=6)
    belt_loop(st, 1, 5, 7, 7, ends=True)
    flat(st, {(4, 0)}, "Creator_Key")
    st.extra.update({"Key_MinExist": 0, "Key_MaxExist": 2, "Key_Interval": 2, "Key_SpawnCnt": 1})
    return layer(st, "Bottle_Cage", {(2, 6), (4, 6), (6, 6)}, 2)


@stage(111)
def _():
    st = S("vase")
    flat(st, {(2, 0), (6, 0)}, "Creator_Food_Sprial")
    spawn(st, "Spiral", 2, 2, 1, columns=set())
    food_only(st, [("StrawberryCake", 2)])
    return st.goal("OrderN", "Spiral", 6)


@stage(112)
def _():
    st = S("letter_h", "up")
    return layer(goals(st, (R, 25), (O, 25)), "Jam", rows(3, 4, 5))


@stage(113)
def _():  # doughnuts keep coming
    st = S("fat_diamond")
    spawn(st, "Donut", 3, 2, 1, columns={2, 3, 4, 5, 6})
    pieces(st, "Donut", {(3, 4), (5, 4)})
    return st.goal("OrderN", "Donut", 10)


@stage(114)
def _():
    st = S("pyramid")
    spawn(st, "Chameleon", 2, 3, 1)
    pieces(st, "Chameleon", {(4, 4)})
    return layer(goals(st, (B, 30)), "Wafer_floor", rows(7, 8), 1)


@stage(115)
def _():
    st = S("windows", "left")
    spawn(st, "Mystery", 3, 2, 1)
    st.extra["Mystery_SettingType"] = "Mystery_Candy"
    pieces(st, "Mystery", {(1, 4), (7, 4)})
    return goals(st, (P, 40), (G, 40))


@stage(116)
def _():
    st = S("comb")
    layer(st, "S_Tree", {(2, 2), (4, 2), (6, 2)}, 2)
    st.extra["S_Tree_SettingType"] = "Easy"
    return layer(st, "Ice_Cage", rows(7), 1)


@stage(117)
def _():
    st = S("anchor")
    pieces(st, "BonusCross", {(4, 5)})
    pieces(st, "BonusBomb", {(4, 2)})
    return goals(st, (Y, 35), (R, 35))


@stage(118)
def _():
    st = S("moon_gate", "up")
    pieces(st, "Rainbow", {(4, 1)})
    pieces(st, "Bomb", {(4, 2)})
    return special(layer(st, "Wafer_floor", cols(0, 8), 1), "Rainbow_Bomb", 1)


@stage(119)
def _():
    st = S("tulip")
    pieces(st, "Rainbow", {(4, 3)})
    pieces(st, "Line_C", {(4, 4)})
    return special(goals(st, (B, 30)), "Rainbow_Cross", 1)


@stage(120)
def _():  # hard: two rainbows meet
    st = S("bowtie", colours=6)
    pieces(st, "Rainbow", {(4, 3), (4, 4)})
    return special(layer(st, "Bread_Block", cols(0, 8) & rows(3, 4, 5), 2), "Rainbow_Rainbow", 1)


# ---------------------------------------------------------------- 121 to 150: the mixed dispensers, then mixing


@stage(121)
def _():
    st = S("lantern", "left")
    flat(st, {(8, 2), (8, 6)}, "Creator_Food_TimeBomb")
    spawn(st, "TimeBomb", 2, 3, 1, columns=set())
    st.extra["TimeBomb_FirstCount"] = 14
    return food_only(st, [("ChocolatePiece", 2), ("MintCake", 2)])


@stage(122)
def _():
    st = S("cup")
    flat(st, {(1, 0), (7, 0)}, "Creator_Sprial_TimeBomb")
    spawn(st, "Spiral", 2, 2, 1, columns=set())
    spawn(st, "TimeBomb", 1, 4, 1, columns=set())
    st.extra["TimeBomb_FirstCount"] = 15
    return st.goal("OrderN", "Spiral", 8)


@stage(123)
def _():
    st = S("crown^")
    flat(st, {(4, 0)}, "Creator_Key_Food")
    st.extra.update({"Key_MinExist": 0, "Key_MaxExist": 1, "Key_Interval": 3, "Key_SpawnCnt": 1})
    food_only(st, [("Parfait", 2)])
    return layer(st, "Bottle_Cage", {(2, 4), (6, 4)}, 1)


@stage(124)
def _():
    st = S("octagon", "right")
    flat(st, {(0, 2), (0, 6)}, "Creator_Key_TimeBomb")
    st.extra.update({"Key_MinExist": 0, "Key_MaxExist": 2, "Key_Interval": 2, "Key_SpawnCnt": 1})
    spawn(st, "TimeBomb", 1, 4, 1, columns=set())
    st.extra["TimeBomb_FirstCount"] = 16
    return layer(st, "Bottle_Cage", {(6, 3), (6, 5), (7, 4)}, 1)


@stage(125)
def _():
    st = S("shield", "left")
    return bears(goals(st, (G, 30)), 4, cols(0) & rows(2, 4, 6), 2, 2)


@stage(126)
def _():
    st = S("frame")
    belt_loop(st, 0, 0, 8, 8)
    return layer(st, "Jam", rows(0, 1))


@stage(127)
def _():
    st = S("donut")
    for x, n in ((3, 1), (5, 2)):
        pass
    stele(st, 0, 3, 5, 1)
    stele(st, 7, 3, 5, 1)
    hide(st, rows(0, 1), 1)
    return goals(st, (Y, 30))


@stage(128)
def _():
    st = S("full")
    pieces(st, "Line_C", {(4, 4)})
    pieces(st, "Line_C", {(4, 5)})
    layer(st, "Cracker", {(0, 8), (8, 8), (0, 0), (8, 0)}, 7)
    return special(st, "Cross_Cross", 1)


@stage(129)
def _():
    st = S("hourglass^", "up")
    return layer(goals(st, (P, 35)), "IceCream_Block", rows(0), 1)


@stage(130)
def _():  # hard: warps, trees and bears
    st = S("rooms", colours=6)
    for x in (0, 2, 6, 8):
        warp(st, (x, 3), (x, 5), x)
    jewel_tree(st, 1, 1, ("Bomb", "Line_C", "Line_C", "Bomb"))
    jewel_tree(st, 6, 1, ("Bomb", "Line_C", "Line_C", "Bomb"))
    return bears(st, 4, rows(8), 2, 2)


@stage(131)
def _():
    st = S("columns", "up")
    layer(st, "MagicColor", rows(4) & cols(0, 8), goal=False)
    return goals(layer(st, "Lolly_Cage", rows(0), 1), (R, 30))


@stage(132)
def _():
    st = S("diamond", "right")
    pieces(st, "Ghost", {(4, 4)})
    return layer(st, "Wafer_floor", diamond(4, 3), 1)


@stage(133)
def _():
    st = S("castle")
    cake(st, 1, 4)
    cake(st, 6, 4)
    return bears(st, 3, rows(8) & cols(3, 4, 5), 2, 2)


@stage(134)
def _():
    st = S("teeth")
    layer(st, "Ring", {(4, 3), (4, 5)}, 7, goal=False)
    return layer(goals(st, (O, 30)), "Ice_Cage", rows(2, 6) - cols(1, 4, 7), 1)


@stage(135)
def _():
    st = S("pillars")
    belt_line(st, [(x, 1) for x in range(9)])
    belt_line(st, [(x, 7) for x in range(8, -1, -1)])
    return layer(st, "Wafer_floor", rows(2, 3, 4, 5, 6), 1)


@stage(136)
def _():
    st = S("kite", "up")
    pieces(st, "JellyMon", {(4, 4)})
    return layer(st, "Bread_Block", {(4, 0), (3, 1), (5, 1)}, 2)


@stage(137)
def _():
    st = S("tee^")
    flat(st, {(4, 0)}, "Creator_Food")
    flat(st, {(3, 0), (5, 0)}, "Creator_Sprial")
    spawn(st, "Spiral", 2, 2, 1, columns=set())
    return food_only(st.goal("OrderN", "Spiral", 5), [("WhiteCake", 2)])


@stage(138)
def _():
    st = S("bell")
    layer(st, "Cracker", rows(8), 7)
    return goals(st, (B, 30))


@stage(139)
def _():
    st = S("split", "left")
    flow_split(st, "right", "left")
    return layer(st, "Jam", cols(0, 8))


@stage(140)
def _():  # hard: sideways ice cream against a belt
    st = S("wide", "left", 6)
    belt_line(st, [(x, 4) for x in range(8, -1, -1)])
    layer(st, "IceCream_Block", cols(0) - {(0, 4)}, 2)
    return goals(st, (Y, 30))


@stage(141)
def _():
    st = S("star")
    spawn(st, "Chameleon", 2, 2, 1)
    return goals(st, (R, 35), (G, 35))


@stage(142)
def _():
    st = S("letter_u", "up")
    for x in (0, 1, 2, 6, 7, 8):
        pass
    return layer(st, "S_Tree", {(1, 3), (7, 3), (4, 7)}, 2)


@stage(143)
def _():
    st = S("fish", "right")
    layer(st, "Bottle_Cage", {(7, 3), (7, 5)}, 1)
    keys(st, {(1, 4)}, 2)
    return layer(st, "Wafer_floor", cols(4), 2)


@stage(144)
def _():
    st = S("twin_towers")
    for x in (0, 2, 6, 8):
        pass
    return layer(goals(st, (O, 25)), "Jam", rows(0, 1, 2))


@stage(145)
def _():
    st = S("full")
    flow_split(st, "right", "left")
    pieces(st, "Line_X", {(4, 4)})
    return layer(st, "Ice_Cage", cols(4), 2)


@stage(146)
def _():
    st = S("shelves^")
    for x in (0, 8):
        warp(st, (x, 4), (x, 6), x)
    return bears(st, 4, rows(8) & cols(3, 4, 5), 2, 2)


@stage(147)
def _():
    st = S("anchor", colours=6)
    return layer(goals(st, (P, 30)), "Lolly_Cage", {(4, 0), (4, 1), (4, 4)}, 2)


@stage(148)
def _():
    st = S("chess", "left")
    pieces(st, "Mystery", {(4, 4), (2, 2), (6, 6), (2, 6), (6, 2)})
    st.extra["Mystery_SettingType"] = "Mystery_Special"
    return special(goals(st, (B, 35)), "Line", 5)


@stage(149)
def _():
    st = S("arch")
    cake(st, 3, 0)
    return food(st, [("StrawberryCake", 2), ("Hamburger", 2)], 2, 2) or st


@stage(150)
def _():  # hard: everything turns
    st = S("full", colours=6)
    belt_loop(st, 0, 0, 8, 8)
    belt_loop(st, 2, 2, 6, 6, clockwise=False)
    return layer(st, "Wafer_floor", block(3, 3, 5, 5) | block(1, 1, 7, 1) | block(1, 7, 7, 7), 2)


# ---------------------------------------------------------------- 151 to 300: composed from what the player knows

FLOWS = ["down", "down", "down", "left", "right", "up", "split", "bands"]
OPEN_SHAPES = ["full", "octagon", "fat_diamond", "hex", "lantern", "wide", "shield", "crown", "heart", "fat_cross",
               "bell", "arch", "cup", "windows", "chess", "plus_holes", "stairs", "moon_gate", "castle", "butterfly",
               "kite", "vase", "pyramid", "tulip", "anchor", "hourglass", "bowtie", "cloud", "letter_h", "letter_u",
               "ring", "donut", "frame", "split", "columns", "pillars", "teeth", "comb", "star", "diamond", "cross",
               "twin_towers", "tee", "shelves", "rooms", "tiers", "fish", "tower"]
MARKS = ["", "^", "-", "+", "^-", "^+", "-+"]


def composed(number, rng, family, shape, flow, colours):
    st = S(shape, "down" if flow in ("split", "bands") else flow, colours)
    if flow == "split":
        flow_split(st, "down", "up")
    elif flow == "bands":
        flow_bands(st, "left", "right")
    family(st, rng, number)
    return st


def fit(st, rng, patterns, least=1, kind=None):
    """The first of the patterns, in a random order, with room on this board; only its free cells. For an obstacle, only
    those on which it leaves no cell that nothing refills."""
    order = list(patterns)
    rng.shuffle(order)
    for pattern in order:
        cells = {c for c in st.within(pattern) if st.free(c)}
        if kind:
            cells = st.leaving_no_hole(cells, kind)
        if len(cells) >= least:
            return cells
    cells = {c for c in st.within(everywhere()) if st.free(c) and c[1] == max(y for _, y in st.cells)}
    return st.leaving_no_hole(cells, kind) if kind else cells


def pick_colours(rng, n):
    return rng.sample(COLOURS[:5] if n == 5 else COLOURS, 2)


def f_colours(st, rng, n):
    a, b = pick_colours(rng, st.colours)
    count = 28 + n // 25
    goals(st, (a, count), (b, count))
    helper = ["Bomb", "Line_C", "Rainbow", "Butterfly", "BonusCross", "BonusBomb"][n % 6]
    place(st, fit(st, rng, [diamond(0), {(2, 4), (6, 4)}, {(4, 2), (4, 6)}]), helper)


def f_wafer(st, rng, n):
    pattern = ([diamond(2), rows(7, 8), square_ring(3), cols(0, 1, 7, 8), checker(0), diagonals(),
                          block(2, 2, 6, 6)])
    layer(st, "Wafer_floor", fit(st, rng, pattern), 1 + (n % 3 == 0))
    stones = {(2, 4), (6, 4)} if n % 4 == 1 else set()
    if stones and all(st.free(c) for c in stones) and st.leaving_no_hole(stones, "Fixed_Block") == stones:
        flat(st, stones, "Fixed_Block")


def f_cages(st, rng, n):
    kind = rng.choice(["Ice_Cage", "Lolly_Cage"])
    pattern = ([rows(4), cols(4), diamond(2, 2), square_ring(2), mirror({(1, 1), (2, 2), (3, 3)}),
                          rows(0, 8)])
    layer(st, kind, fit(st, rng, pattern, kind=kind), 1 + (n % 4 == 0))
    a, _ = pick_colours(rng, st.colours)
    goals(st, (a, 25))


def f_bread(st, rng, n):
    pattern = ([rows(8), rows(0), cols(0, 8), diamond(1), mirror({(0, 4), (1, 4)}), square_ring(4)])
    layer(st, "Bread_Block", fit(st, rng, pattern, kind="Bread_Block"), 1 + (n % 3 == 1))


def f_jam(st, rng, n):
    layer(st, "Jam", fit(st, rng, [diamond(2), rows(7, 8), cols(0, 1, 7, 8), square_ring(3), block(2, 2, 6, 4)], 6))


def f_bears(st, rng, n):
    starts = [c for c in st.exits() if st.free(c)]
    flat(st, starts[:: max(1, len(starts) // 4)][:4], "JellyBearStart")
    st.goal("Bear", "Bear", 3 + n % 3)
    st.extra.update({"Bear_MaxExist": 2, "Bear_Interval": 2, "Bear_SpawnCount": 1})


def f_food(st, rng, n):
    kinds = rng.sample(FOODS, 2)
    food(st, [(kinds[0], 2), (kinds[1], 1 + n % 2)], 2, 2)


def f_spirals(st, rng, n):
    spawn(st, "Spiral", 3, 2, 1)
    place(st, fit(st, rng, [{(2, 4), (6, 4)}, {(4, 2), (4, 6)}, diamond(0)]), "Spiral")
    st.goal("OrderN", "Spiral", 8 + n % 4)


def f_donuts(st, rng, n):
    spawn(st, "Donut", 3, 2, 1)
    place(st, fit(st, rng, [rows(3) & cols(1, 3, 5, 7), diamond(1, 1)]), "Donut")
    st.goal("OrderN", "Donut", 9 + n % 4)


def f_timebombs(st, rng, n):
    place(st, fit(st, rng, [{(2, 2), (6, 2)}, {(4, 1), (1, 4), (7, 4)}, {(4, 4)}]), "TimeBomb")
    st.extra["TimeBomb_FirstCount"] = 14 + n % 4
    special(st, "TimeBomb", 0)
    a, _ = pick_colours(rng, st.colours)
    goals(st, (a, 30))


def f_stele(st, rng, n):
    free = [c for c in sorted(st.cells) if st.free(c)]
    placed = 0
    for (x, y, shape) in rng.choice([[(1, 5, 3), (6, 5, 3)], [(3, 6, 4)], [(0, 3, 5), (7, 3, 5)], [(3, 2, 4), (3, 5, 4)],
                                     [(2, 4, 1), (5, 4, 1)]]):
        w, h = {1: (2, 1), 2: (1, 2), 3: (2, 2), 4: (3, 2), 5: (2, 3)}[shape]
        part = [(x + dx, y + dy) for dx in range(w) for dy in range(h)]
        if all(c in free for c in part):
            stele(st, x, y, shape, 1 + (n % 3 == 0))
            placed += 1
    if not placed:
        a, b = pick_colours(rng, st.colours)
        goals(st, (a, 30))


def f_keys(st, rng, n):
    cages = [c for c in st.within(rng.choice([{(2, 6), (6, 6)}, {(4, 4)}, {(1, 4), (7, 4)}, {(3, 7), (5, 7)}]))
             if st.free(c)]
    if not cages:
        cages = [c for c in sorted(st.cells) if st.free(c)][-2:]
    cages = st.leaving_no_hole(cages, "Bottle_Cage")
    assert cages, (st.shape, "Bottle_Cage")
    flat(st, sorted(cages), "Bottle_Cage", 1 + n % 2)
    st.goal("OrderN", "Bottle", 0)
    st.extra.update({"KeySpawnLine": [True] * 9, "Key_MinExist": 1, "Key_MaxExist": 2, "Key_Interval": 2,
                     "Key_SpawnCnt": 1})


def f_ice_cream(st, rng, n):
    # Not where a stream goes on over a gap, nor where one step of spreading walls a cell off: nothing would refill it.
    bottom = [c for c in st.ends() if st.free(c)]
    scoops = [c for c in st.leaving_no_hole(bottom[::2], "IceCream_Block") if not st.walled_by_spreading(c)]
    flat(st, sorted(scoops, key=lambda c: (c[1], c[0])), "IceCream_Block", 1)
    st.goal("IceCream", "IceCream", 0)


def f_trees(st, rng, n):
    a, b = pick_colours(rng, st.colours)
    goals(st, (a, 30))
    trees = [c for c in st.within(rng.choice([{(2, 3), (6, 3)}, {(4, 2), (4, 6)}, {(1, 6), (7, 6), (4, 4)}])) if st.free(c)]
    trees = st.leaving_no_hole(trees, "S_Tree")
    if trees:
        layer(st, "S_Tree", trees, 2)
    st.extra["S_Tree_SettingType"] = rng.choice(["Basic", "Normal", "Hard"])


def f_cracker(st, rng, n):
    layer(st, "Cracker", fit(st, rng, [rows(5) & cols(1, 3, 5, 7), diagonals() & diamond(2, 2), rows(3) & cols(2, 4, 6),
                                        {(4, 2), (4, 6), (2, 4), (6, 4)}], kind="Cracker"), 7)


def f_combo(st, rng, n):
    a, b, kind = rng.choice([("Line_X", "Line_Y", "Line_Line"), ("Bomb", "Line_X", "Bomb_Line"),
                             ("Line_C", "Line_C", "Cross_Cross"), ("Bomb", "Bomb", "Bomb_Bomb"),
                             ("Line_C", "Line_Y", "Cross_Line"), ("Bomb", "Line_C", "Bomb_Cross"),
                             ("Rainbow", "Line_X", "Rainbow_Line"), ("Rainbow", "Bomb", "Rainbow_Bomb"),
                             ("Rainbow", "Line_C", "Rainbow_Cross")])
    spot = rng.choice([((3, 4), (5, 4)), ((4, 3), (4, 5)), ((2, 6), (6, 6))])
    if not all(c in st.cells and st.free(c) for c in spot):
        spot = next(((c, (c[0] + 1, c[1])) for c in sorted(st.cells) if st.free(c) and st.free((c[0] + 1, c[1]))))
    st.put(spot[0], a)
    st.put(spot[1], b)
    special(st, kind, 1)


FAMILIES = [
    ("colours", f_colours), ("wafer", f_wafer), ("cages", f_cages), ("bread", f_bread), ("jam", f_jam),
    ("bears", f_bears), ("food", f_food), ("spirals", f_spirals), ("stele", f_stele), ("donuts", f_donuts),
    ("keys", f_keys), ("timebombs", f_timebombs), ("ice_cream", f_ice_cream), ("trees", f_trees),
    ("cracker", f_cracker), ("combo", f_combo),
]

# Which families may share a stage: a main one and, from stage 171, a second.
SECOND = {"colours": ["wafer", "bread", "cages"], "wafer": ["cages", "combo", "spirals", "colours"],
          "cages": ["wafer", "donuts"], "bread": ["wafer", "food", "colours"], "jam": ["combo", "colours"],
          "bears": ["cages", "wafer"], "food": ["colours", "spirals"], "spirals": ["wafer", "bread"],
          "stele": ["combo", "colours"], "donuts": ["wafer", "cages"], "keys": ["wafer", "colours"],
          "timebombs": ["wafer", "cages"], "ice_cream": ["colours", "cages"], "trees": ["wafer"],
          "cracker": ["colours", "combo"], "combo": ["wafer", "bread"]}


# Composed stages whose first mix could not be cleared: they keep their outline and ask for colours.
PLAIN = {160, 230, 233, 247, 253, 255, 266, 289}


# The dispensers that a family may bring, taken in turn; they stand on the top cell of the middle column.
DISPENSERS = {"food": ["Creator_Food_Sprial", "Creator_Food_TimeBomb", "Creator_Key_Food", "Creator_Food"],
              "spirals": ["Creator_Sprial", "Creator_Food_Sprial", "Creator_Sprial_TimeBomb"],
              "timebombs": ["Creator_TimeBomb", "Creator_Sprial_TimeBomb", "Creator_Key_TimeBomb", "Creator_Food_TimeBomb"],
              "keys": ["Creator_Key", "Creator_Key_Food", "Creator_Key_TimeBomb"]}


def dispenser(st, kind):
    top = min((c for c in st.cells if c[0] == 4), key=lambda c: c[1], default=None)
    below = top and (4, top[1] + 1)
    if top is None or not st.free(top) or below not in st.cells:
        return False
    flat(st, [top], kind)
    if "Sprial" in kind and "Spiral_MaxExist" not in st.extra:
        st.extra.update({"SpiralSpawnLine": [False] * 9, "Spiral_MinExist": 0, "Spiral_MaxExist": 2, "Spiral_Interval": 3,
                         "Spiral_SpawnCnt": 1})
    if "TimeBomb" in kind and "TimeBomb_MaxExist" not in st.extra:
        st.extra.update({"TimeBombSpawnLine": [False] * 9, "TimeBomb_MinExist": 0, "TimeBomb_MaxExist": 1,
                         "TimeBomb_Interval": 4, "TimeBomb_SpawnCnt": 1, "TimeBomb_FirstCount": 15})
    return True


def make_composed():
    rng = random.Random(150)
    shapes = [s + m for m in MARKS for s in OPEN_SHAPES]
    rng.shuffle(shapes)
    previous = None
    turns = {name: 0 for name in DISPENSERS}
    for number in range(151, 301):
        while True:
            name, family = FAMILIES[rng.randrange(len(FAMILIES))]
            if name != previous:
                break
        previous = name
        shape = shapes[(number - 151) % len(shapes)]
        flow = FLOWS[number % len(FLOWS)] if name not in ("ice_cream", "bears") or number % 2 else "down"
        # Ice cream that spreads along a sideways stream soon walls off the last cell of a row, which nothing else fills.
        if name == "ice_cream" and flow in ("left", "right"):
            flow = "down"
        if shape.startswith(("split", "columns", "twin_towers")) and flow == "bands":
            flow = "down"
        colours = 6 if number % 10 == 0 or number % 7 == 3 else 5
        if number in PLAIN:
            name, family = "colours", f_colours
        second = SECOND[name][number % len(SECOND[name])] if number >= 171 and number % 3 else None
        seed = number

        offer = None
        if name in DISPENSERS and flow == "down":
            offer = DISPENSERS[name][turns[name] % len(DISPENSERS[name])]
            turns[name] += 1

        def build(number=number, family=family, shape=shape, flow=flow, colours=colours, second=second, seed=seed,
                  offer=offer):
            local = random.Random(seed)
            st = composed(number, local, family, shape, flow, colours)
            if offer:
                dispenser(st, offer)
            if second:
                dict(FAMILIES)[second](st, local, number)
                while len(st.goals) > 4:
                    st.goals.pop()
            if number % 5 == 2:
                st.focus = [c for c in sorted(st.cells) if st.items[c] not in ("Normal", "None")][:4]
            return st

        PLAN[number] = build


make_composed()
