#!/usr/bin/env python3
"""Composes stages 41 to 300 from the drawn outlines in shapes.py and the plan in plan.py.

    python3 tools/stages/compose.py            # writes Assets/Data/Stage/A/41.txt .. 300.txt
    python3 tools/stages/compose.py 120 121    # only these

The files it writes are the stages from then on: look at them with ./dev sheet, play them with ./dev autoplay,
and let ./dev tune set their move limits and star scores. Stages 1 to 40 are drawn by hand and never written here.
"""

import copy
import json
import os
import sys

import refill
from shapes import OUTLINES

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
FOLDER = os.path.join(ROOT, "Assets", "Data", "Stage", "A")
N = 9

COLOURS = ["RED", "YELLOW", "GREEN", "BLUE", "PURPLE", "ORANGE"]
GOAL_COLOUR = {"RED": "Red", "YELLOW": "Yellow", "GREEN": "Green", "BLUE": "Blue", "PURPLE": "Purple", "ORANGE": "Orange"}

# The kinds of piece, layer and goal, as the game's own rows say; building the game writes them.
KINDS_FILE = os.path.join(ROOT, "artifacts", "kinds.json")
if not os.path.exists(KINDS_FILE):
    sys.exit(f"{KINDS_FILE} is missing: build the game first (./test, ./play or ./dev all do).")
with open(KINDS_FILE, encoding="utf-8") as kinds_file:
    KINDS = json.load(kinds_file)

# The goals of the foods, in the order of the food pieces.
FOODS = [kind for kind, row in KINDS["goals"].items() if row["type"] == "Food"]
# Pieces that stand on a cell without a colour of their own.
COLOURLESS = {kind for kind, row in KINDS["pieces"].items() if not row["hasColor"]}
# Layers that leave no room for a piece.
NO_PIECE = {kind for kind, row in KINDS["layers"].items() if "ItemExist" not in row["traits"]}

# The side that a cell's pieces come from, by the way they flow.
SOURCE = {"down": "U", "up": "D", "left": "R", "right": "L"}
STEP = {"U": (0, -1), "D": (0, 1), "L": (-1, 0), "R": (1, 0)}
# The layers whose hits harden() raises or lowers, up to the most that their pictures show.
HARDENED = ("Wafer_floor", "Bread_Block", "Ice_Cage", "Lolly_Cage", "Bottle_Cage", "IceCream_Block", "S_Tree", "Stele_Hide")
# Ice cream left alone spreads after this many moves: spreading after every move soon walls off cells that nothing refills.
ICE_CREAM_SPREADS_AFTER = 3
# The cells in the order of a record's lists.
CELLS = [(x, y) for y in range(N) for x in range(N)]


# The goal that each kind of layer counts towards.
cover_goal_kinds = {kind: (KINDS["goals"][row["goal"]]["type"], row["goal"])
                    for kind, row in KINDS["layers"].items() if row["goal"] != "None"}


def floor(kind):
    return {"paneltype": kind, "defence": -1, "value": 0, "addData": None}


def parse(drawing):
    rows = [row for row in drawing.strip("\n").split("\n")]
    assert len(rows) == N and all(len(row) == N for row in rows), drawing
    return frozenset((x, y) for y, row in enumerate(rows) for x, ch in enumerate(row) if ch == "#")


def mirror_y(cells):
    return frozenset((x, N - 1 - y) for x, y in cells)


SHAPES = {name: parse(drawing) for name, drawing in OUTLINES.items()}


def outline(name):
    """A drawn outline by name; 'name^' is it upside down, 'name-' without its corner cells, 'name+' pierced in the middle."""
    base = name.rstrip("^-+")
    cells = SHAPES[base]
    for mark in name[len(base):]:
        if mark == "^":
            cells = mirror_y(cells)
        elif mark == "-":
            cells = cells - {(0, 0), (8, 0), (0, 8), (8, 8), (1, 0), (7, 0), (0, 1), (8, 1)}
        elif mark == "+":
            cells = cells - {(4, 4), (4, 3), (4, 5)}
    return cells


# Patterns: symmetric sets of cells, cut to the outline later.
def rows(*ys):
    return {(x, y) for x in range(N) for y in ys}


def cols(*xs):
    return {(x, y) for y in range(N) for x in xs}


def block(x0, y0, x1, y1):
    return {(x, y) for x in range(x0, x1 + 1) for y in range(y0, y1 + 1)}


def diamond(r, r0=0):
    return {(x, y) for x in range(N) for y in range(N) if r0 <= abs(x - 4) + abs(y - 4) <= r}


def square_ring(r):
    return {(x, y) for x in range(N) for y in range(N) if max(abs(x - 4), abs(y - 4)) == r}


def checker(parity=0, area=None):
    return {(x, y) for x in range(N) for y in range(N) if (x + y) % 2 == parity and (area is None or (x, y) in area)}


def diagonals():
    return {(x, y) for x in range(N) for y in range(N) if abs(x - 4) == abs(y - 4)}


def everywhere():
    return block(0, 0, 8, 8)


def mirror(cells):
    return set(cells) | {(8 - x, y) for x, y in cells}


class Stage:
    def __init__(self, shape, flow="down", colours=5):
        self.cells = set(outline(shape)) if isinstance(shape, str) else set(shape)
        self.shape = shape
        self.layers = {(x, y): [] for x in range(N) for y in range(N)}
        self.items = {(x, y): "Normal" for x in range(N) for y in range(N)}
        self.colors = {(x, y): "Rnd" for x in range(N) for y in range(N)}
        self.flow = {(x, y): flow for x in range(N) for y in range(N)}
        self.extra = {}
        self.goals = []
        self.focus = []
        self.colours = colours
        self.uses_gravity = flow != "down"
        self.spawn_columns = [True] * N

    # --- the board ---
    def within(self, pattern):
        return sorted((c for c in pattern if c in self.cells), key=lambda c: (c[1], c[0]))

    def lay(self, cell, kind, defence=1, value=0, data=None):
        self.layers[cell].append({"paneltype": kind, "defence": defence, "value": value, "addData": data})
        if kind in NO_PIECE:
            self.items[cell] = "None"
            self.colors[cell] = "None"

    def has(self, cell, *kinds):
        return any(layer["paneltype"] in kinds for layer in self.layers[cell])

    def free(self, cell):
        return cell in self.cells and not self.layers[cell] and self.items[cell] == "Normal"

    def put(self, cell, item, colour=None):
        assert cell in self.cells, (self.shape, cell, item)
        self.items[cell] = item
        self.colors[cell] = colour or ("None" if item in COLOURLESS else "Rnd")

    def cover(self, pattern, kind, defence=1):
        cells = self.within(pattern)
        for cell in cells:
            self.lay(cell, kind, defence)
        return cells

    def source(self, cell):
        return SOURCE[self.flow[cell]]

    def exits(self):
        """The last cell of each stream: where food arrives and where bears are born at the far side."""
        found = []
        for cell in self.cells:
            dx, dy = STEP[self.source(cell)]
            nxt = (cell[0] - dx, cell[1] - dy)
            if nxt not in self.cells or self.has(nxt, *NO_PIECE):
                if not self.has(cell, *NO_PIECE):
                    found.append(cell)
        return sorted(found, key=lambda c: (c[1], c[0]))

    def ends(self):
        """The exits from which no stream goes on over a gap to cells further along."""
        found = []
        for cell in self.exits():
            dx, dy = STEP[self.source(cell)]
            nxt = (cell[0] - dx, cell[1] - dy)
            while 0 <= nxt[0] < N and 0 <= nxt[1] < N and nxt not in self.cells:
                nxt = (nxt[0] - dx, nxt[1] - dy)
            if nxt not in self.cells or self.has(nxt, *NO_PIECE):
                found.append(cell)
        return found

    def entries(self):
        found = []
        for cell in self.cells:
            dx, dy = STEP[self.source(cell)]
            prev = (cell[0] + dx, cell[1] + dy)
            if not (0 <= prev[0] < N and 0 <= prev[1] < N) and not self.has(cell, *NO_PIECE):
                found.append(cell)
        return sorted(found, key=lambda c: (c[1], c[0]))

    # --- goals ---
    def goal(self, kind_type, kind, count=0):
        self.goals.append({"type": kind_type, "kind": kind, "count": count})
        return self

    def collect(self, colour, count):
        for goal in self.goals:
            if goal["kind"] == GOAL_COLOUR[colour]:
                goal["count"] = max(goal["count"], count)
                return self
        return self.goal("OrderN", GOAL_COLOUR[colour], count)

    # --- how hard ---
    def harden(self, level):
        """Raises (or with a negative level lowers) what the goals ask, to bring the stage into its band. A level between two
        whole ones raises only the colour goals by the part; layers and pieces go by whole levels."""
        if level == 0:
            return
        whole = int(level)
        most = {kind: KINDS["layers"][kind]["levels"] for kind in HARDENED}
        for cell in self.cells:
            for layer in self.layers[cell]:
                if layer["paneltype"] in most:
                    layer["defence"] = max(1, min(most[layer["paneltype"]], layer["defence"] + whole))
        for goal in self.goals:
            if goal["kind"] in GOAL_COLOUR.values():
                goal["count"] = max(10, round(goal["count"] * (1 + 0.3 * level)))
            elif goal["type"] == "OrderS" and goal["kind"] in ("Line", "Cross", "Bomb", "Rainbow"):
                goal["count"] = max(1, goal["count"] + whole)
            elif goal["type"] in ("Food", "Bear") or goal["kind"] in ("Donut", "Spiral"):
                goal["count"] = max(1, goal["count"] + whole)
        has_colour = any(goal["kind"] in GOAL_COLOUR.values() for goal in self.goals)
        if level > 0 and not has_colour and len(self.goals) < 4:
            colour = COLOURS[(len(self.cells) + whole) % self.colours]
            self.collect(colour, round(12 * level))
        if level >= 2 and self.colours == 5:
            self.colours = 6

    # --- writing ---
    def board(self):
        """The outline, the layers and the flow, as the record holds them."""
        out = {}
        if self.uses_gravity:
            out["DropDirs"] = [[self.source((i % N, i // N))] for i in range(N * N)]
            out["isUseGravity"] = True
        out["panels"] = [{"listinfo": [floor("Default_Full")] + self.layers[cell]} if cell in self.cells
                         else {"listinfo": [floor("Default_Empty")]} for cell in CELLS]
        out["defaultSpawnLine"] = self.spawn_columns
        return out

    def unfed(self):
        """The cells that nothing would refill, on the opening board or once one obstacle has gone."""
        return [(i % N, i // N) for i in refill.unfed(self.board())]

    def leaving_no_hole(self, cells, kind):
        """The cells on which a kind of obstacle may lie without leaving a cell that nothing refills: all of them when that
        is so, else those kept when the cells are tried in mirrored pairs, row by row from the top and the outside in."""
        before = set(self.unfed())
        cells = set(cells)

        def fine(chosen):
            trial = copy.deepcopy(self)
            for cell in chosen:
                trial.lay(cell, kind)
            return set(trial.unfed()) <= before

        if fine(cells):
            return cells
        kept = set()
        for cell in sorted(cells, key=lambda c: (c[1], min(c[0], N - 1 - c[0]), c[0])):
            pair = {cell, (N - 1 - cell[0], cell[1])} & cells
            if not pair <= kept and fine(kept | pair):
                kept |= pair
        return kept

    def walled_by_spreading(self, cell):
        """Whether ice cream on a cell, once it has spread to one neighbour, would leave a cell that nothing refills, or
        the cell itself once it is broken."""
        for dx, dy in ((0, -1), (0, 1), (-1, 0), (1, 0)):
            near = (cell[0] + dx, cell[1] + dy)
            if not self.free(near):
                continue
            trial = copy.deepcopy(self)
            trial.lay(near, "IceCream_Block")
            board = refill.Board(trial.board())
            if board.unfed() or cell[0] + N * cell[1] in board.unfed(frozenset({cell[0] + N * cell[1]})):
                return True
        return False

    def record(self):
        for goal in self.goals:
            colour = [c for c, kind in GOAL_COLOUR.items() if kind == goal["kind"]]
            if colour and goal["type"] == "OrderN":
                self.colours = max(self.colours, COLOURS.index(colour[0]) + 1)
        board = self.board()
        out = {key: board[key] for key in ("DropDirs", "isUseGravity", "panels") if key in board}
        out["items"] = [self.items[cell] if cell in self.cells else "None" for cell in CELLS]
        out["colors"] = [self.colors[cell] if cell in self.cells else "None" for cell in CELLS]
        if self.focus:
            out["focus"] = [x + N * y for x, y in self.focus]
        out["defaultSpawnLine"] = board["defaultSpawnLine"]
        for key in ("foodSpawnLine", "SpiralSpawnLine", "DonutSpawnLine", "TimeBombSpawnLine", "MysterySpawnLine",
                    "ChameleonSpawnLine", "KeySpawnLine"):
            if key in self.extra:
                out[key] = self.extra.pop(key)
        out["appearColor"] = [i < self.colours for i in range(6)]
        out["scoreStar1"], out["scoreStar2"], out["scoreStar3"] = 1000, 2000, 3000
        out["limit_Move"] = 40
        steles = sum(1 for cell in self.cells for layer in self.layers[cell]
                     if layer["paneltype"] == "Stele" and layer["value"] == cell[0] + N * cell[1])
        if steles and not any(goal["type"] == "Stele" for goal in self.goals):
            self.goals.insert(0, {"type": "Stele", "kind": "Stele", "count": steles})
        assert 1 <= len(self.goals) <= 4, (self.shape, self.goals)
        out["missionType"] = self.goals[0]["type"]
        for kind in sorted({goal["type"] for goal in self.goals}):
            if kind != "Stele":
                out[f"is{kind}Mission"] = True
        out["missionInfo"] = self.goals
        if any(layer["paneltype"] in ("IceCream_Block", "IceCream_Creator") for cell in self.cells for layer in self.layers[cell]):
            self.extra.setdefault("IceCream_Interval", ICE_CREAM_SPREADS_AFTER)
        out.update(self.extra)
        return out


# --- pieces of design used by the plan ---

def flow_split(stage, left="down", right="up", at=4):
    """Two streams side by side: the columns before `at` and the rest."""
    stage.uses_gravity = True
    for (x, y) in list(stage.flow):
        stage.flow[(x, y)] = left if x < at else right


def flow_bands(stage, top="left", bottom="right", at=4):
    stage.uses_gravity = True
    for (x, y) in list(stage.flow):
        stage.flow[(x, y)] = top if y < at else bottom


def belt_loop(stage, x0, y0, x1, y1, ends=False, clockwise=True):
    """A belt round the edge of a rectangle; with ends, pieces still go round, from the End back to the Start."""
    path = [(x, y0) for x in range(x0, x1 + 1)] + [(x1, y) for y in range(y0 + 1, y1 + 1)]
    path += [(x, y1) for x in range(x1 - 1, x0 - 1, -1)] + [(x0, y) for y in range(y1 - 1, y0, -1)]
    if not clockwise:
        path = path[:1] + path[1:][::-1]
    belt_path(stage, path, loop=not ends, closed=True)


def belt_line(stage, path):
    belt_path(stage, path, loop=False)


SIDE = {(-1, 0): 0, (0, -1): 1, (1, 0): 2, (0, 1): 3}
BELT_SIDES = ["Left", "Top", "Right", "Bottom"]
BELT_TYPES = ["Start", "Mid", "End"]


def belt_path(stage, path, loop, closed=False):
    start = path[0][0] + N * path[0][1]
    for i, cell in enumerate(path):
        assert cell in stage.cells, (stage.shape, cell)
        prev = path[i - 1] if (i > 0 or closed) else None
        nxt = path[(i + 1) % len(path)] if (i < len(path) - 1 or closed) else None
        if prev is None:  # a Start takes from its End: it faces on, away from where the line goes
            dx, dy = nxt[0] - cell[0], nxt[1] - cell[1]
            din = SIDE[(-dx, -dy)]
        else:
            din = SIDE[(prev[0] - cell[0], prev[1] - cell[1])]
        if nxt is None:
            dx, dy = cell[0] - prev[0], cell[1] - prev[1]
            dout = SIDE[(dx, dy)]
        else:
            dout = SIDE[(nxt[0] - cell[0], nxt[1] - cell[1])]
        kind = 1 if loop else (0 if i == 0 else 2 if i == len(path) - 1 else 1)
        info = {"Type": BELT_TYPES[kind], "Dir_In": BELT_SIDES[din], "Dir_Out": BELT_SIDES[dout], "WaropIndex": start}
        stage.lay(cell, "ConveyerBelt", 1, 0, json.dumps(info, separators=(",", ":")))


def warp(stage, entrance, exit, number):
    stage.lay(entrance, "Warp_In", 1, number)
    stage.lay(exit, "Warp_Out", 1, number)


# Each quarter starts at 3: it takes two hits before it is finished, so that the eighth hit on the cake sets it off.
def cake(stage, x, y, defence=3):
    for part, (dx, dy) in zip("ABCD", [(0, 0), (1, 0), (0, 1), (1, 1)]):
        stage.lay((x + dx, y + dy), "Cake_" + part, defence)


def jewel_tree(stage, x, y, gifts=("Line_X", "Line_Y", "Bomb", "Line_C")):
    for part, (dx, dy) in zip("ABCD", [(0, 0), (1, 0), (0, 1), (1, 1)]):
        stage.lay((x + dx, y + dy), "JewelTree_" + part, 1)
    stage.extra["JewelTreeItem"] = list(gifts)
    stage.extra["JewelTreeItemColor"] = ["Rnd"] * 4


STELE_SIZE = {1: (2, 1), 2: (1, 2), 3: (2, 2), 4: (3, 2), 5: (2, 3)}


def stele(stage, x, y, shape, hide=1):
    w, h = STELE_SIZE[shape]
    anchor = x + N * y
    for dy in range(h):
        for dx in range(w):
            stage.lay((x + dx, y + dy), "Stele", shape, anchor)
            stage.lay((x + dx, y + dy), "Stele_Hide", hide)


def hide(stage, pattern, hits=1):
    for cell in stage.within(pattern):
        if not stage.has(cell, "Stele_Hide"):
            stage.lay(cell, "Stele_Hide", hits)


def spawn(stage, kind, most, every=2, count=1, least=0, columns=None):
    line = [columns is None or x in columns for x in range(N)]
    stage.extra[f"{kind}SpawnLine"] = line
    if kind != "food":
        stage.extra[f"{kind}_MinExist"] = least
        stage.extra[f"{kind}_MaxExist"] = most
        stage.extra[f"{kind}_Interval"] = every
        stage.extra[f"{kind}_SpawnCnt"] = count


def food(stage, kinds, most=2, every=2, columns=None):
    for kind, count in kinds:
        stage.goal("Food", kind, count)
    for cell in stage.exits():
        stage.lay(cell, "FoodArrive", 1)
    stage.extra["foodSpawnLine"] = [columns is None or x in columns for x in range(N)]
    stage.extra["food_MaxExist"] = most
    stage.extra["food_Interval"] = every
    stage.extra["food_SpawnCnt"] = 1
    return stage


def bears(stage, count, starts, most=2, every=2):
    for cell in stage.within(starts):
        stage.lay(cell, "JellyBearStart", 1)
    stage.goal("Bear", "Bear", count)
    stage.extra["Bear_MaxExist"] = most
    stage.extra["Bear_Interval"] = every
    stage.extra["Bear_SpawnCount"] = 1
    return stage


def place(stage, pattern, item, colour=None):
    cells = [c for c in stage.within(pattern) if stage.items[c] == "Normal" and not stage.has(c, *NO_PIECE)]
    for cell in cells:
        stage.put(cell, item, colour)
    return cells


LEVELS = os.path.join(os.path.dirname(__file__), "levels.json")


def hardened(stage, level):
    stage.harden(level)
    return stage


TUNED = ("scoreStar1", "scoreStar2", "scoreStar3", "limit_Move")


def write(number, stage):
    """Writes a stage, keeping the move limit and star scores that ./dev tune gave the file before."""
    record = stage.record()
    path = os.path.join(FOLDER, f"{number}.txt")
    if os.path.exists(path):
        with open(path, encoding="utf-8") as file:
            before = json.load(file)
        record.update({key: before[key] for key in TUNED if key in before})
    text = json.dumps(record, ensure_ascii=False, separators=(",", ":"))
    with open(path, "w", encoding="utf-8") as file:
        file.write(text)


def main(argv):
    from plan import PLAN

    wanted = {int(arg) for arg in argv} or set(PLAN)
    levels = {}
    if os.path.exists(LEVELS):
        with open(LEVELS, encoding="utf-8") as file:
            levels = {int(number): level for number, level in json.load(file).items()}
    make = dict(PLAN)
    for number in PLAN:
        PLAN[number] = (lambda number: lambda: hardened(make[number](), levels.get(number, 0)))(number)
    layouts = {}
    for number in sorted(PLAN):
        stage = PLAN[number]()
        unfed = stage.unfed()
        assert not unfed, f"stage {number} has cells that nothing refills: {unfed}"
        record = stage.record()
        key = json.dumps([record["panels"], record["items"], record["colors"], record.get("DropDirs")])
        assert key not in layouts, f"stages {layouts.get(key)} and {number} have one layout"
        layouts[key] = number
        if number in wanted:
            write(number, PLAN[number]())
    print(f"{len(wanted)} stages written; {len({PLAN[n]().shape for n in PLAN})} outlines in the plan")


if __name__ == "__main__":
    sys.path.insert(0, os.path.dirname(__file__))
    main(sys.argv[1:])
