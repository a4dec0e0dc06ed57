"""Which cells of a stage record nothing refills: the rule that ./dev check holds the opening board to, and which the
composer also holds each board to once any one obstacle has gone.

A cell is refilled when a stream reaches it: new sweets over the board's edge (or out of a hole that makes them), a
dispenser, a warp, a belt that carries a refilled cell round, the cell it takes its sweets from, or a slide from a
diagonal neighbour as the game makes them. A cage keeps its sweet and passes none on; a block holds none.
"""

import json
import os
import sys

N = 9
STEP = {"U": (0, -1), "D": (0, 1), "L": (-1, 0), "R": (1, 0)}
# The two diagonal neighbours from which a cell may take a slide, by the side its sweets come from.
SLIDES = {"U": ((-1, -1), (1, -1)), "D": ((1, 1), (-1, 1)), "L": ((-1, 1), (-1, -1)), "R": ((1, -1), (1, 1))}

# The kinds of layer as the game's own rows say; building the game writes them.
KINDS_FILE = os.path.join(os.path.dirname(__file__), "..", "..", "artifacts", "kinds.json")
if not os.path.exists(KINDS_FILE):
    sys.exit(f"{os.path.normpath(KINDS_FILE)} is missing: build the game first (./test, ./play or ./dev all do).")
with open(KINDS_FILE, encoding="utf-8") as kinds_file:
    LAYERS = json.load(kinds_file)["layers"]

DISPENSERS = {kind for kind, row in LAYERS.items() if row["offers"]}
# Layers that hold no piece and never go.
FIXED = {kind for kind, row in LAYERS.items()
         if not {"ItemExist", "PanelDestroy"} & set(row["traits"]) and kind not in DISPENSERS}
# Layers that hold no piece until they are broken.
BLOCKS = {kind for kind, row in LAYERS.items() if "ItemExist" not in row["traits"] and "PanelDestroy" in row["traits"]}
# Layers that hold their piece and let none fall through.
CAGES = {kind for kind, row in LAYERS.items() if "ItemExist" in row["traits"] and "ItemDrop" not in row["traits"]}


class Board:
    def __init__(self, record):
        self.kinds = [[layer["paneltype"] for layer in cell["listinfo"]] for cell in record["panels"]]
        self.gravity = record.get("isUseGravity", False)
        drops = record.get("DropDirs") or []
        self.dirs = [[d for d in drops[i] if d != "List"] or ["U"] if self.gravity and i < len(drops) else ["U"]
                     for i in range(N * N)]
        self.columns = record.get("defaultSpawnLine", [False] * N)
        self.rows = record.get("defaultSpawnLineY", [True] * N)
        ins = {l["value"]: i for i, c in enumerate(record["panels"]) for l in c["listinfo"] if l["paneltype"] == "Warp_In"}
        self.warps = {i: ins[l["value"]] for i, c in enumerate(record["panels"]) for l in c["listinfo"]
                      if l["paneltype"] == "Warp_Out" and l["value"] in ins}
        self.belts = {}
        for i, cell in enumerate(record["panels"]):
            for layer in cell["listinfo"]:
                if layer["paneltype"] == "ConveyerBelt":
                    self.belts[i] = json.loads(layer["addData"])["WaropIndex"]

    def at(self, i, step):
        x, y = i % N + step[0], i // N + step[1]
        return x + N * y if 0 <= x < N and 0 <= y < N else None

    def has(self, i, kinds):
        return any(kind in kinds for kind in self.kinds[i])

    def may_spawn(self, i):
        return self.columns[i % N] and (not self.gravity or self.rows[i // N])

    def top(self, i, d):
        """Where a cell's sweets come from: through a warp, or over holes."""
        if i in self.warps:
            return self.warps[i]
        cell = self.at(i, STEP[d])
        for _ in range(N * N):
            if cell is None or "Default_Empty" not in self.kinds[cell] or len(self.dirs[cell]) > 1:
                break
            cell = self.at(cell, STEP[self.dirs[cell][0]])
        return cell

    def unfed(self, gone=frozenset()):
        """The cells that may lose their sweet and that nothing refills, with the layers of the cells in `gone` taken away."""
        def holds(i):
            return not self.has(i, FIXED | DISPENSERS) and (i in gone or not self.has(i, BLOCKS))

        def passes(i):
            return holds(i) and (i in gone or not self.has(i, CAGES))

        fed = set()
        grew = True
        while grew:
            grew = False
            for i in range(N * N):
                if i not in fed and passes(i) and self.is_fed(i, fed, passes):
                    fed.add(i)
                    grew = True
        return [i for i in range(N * N) if passes(i) and i not in fed]

    def is_fed(self, i, fed, passes):
        if i in self.belts and any(j in fed for j, belt in self.belts.items() if belt == self.belts[i]):
            return True
        for d in self.dirs[i]:
            top = self.top(i, d)
            if top is None:
                if self.may_spawn(i):
                    return True
                continue
            if self.has(top, DISPENSERS) or ("Creator_Empty" in self.kinds[top] and self.may_spawn(i)):
                return True
            if passes(top) and top in fed:
                return True
            source = self.at(i, STEP[d])
            for step in SLIDES[d]:
                diagonal = self.at(i, step)
                if diagonal is None:
                    continue
                if passes(diagonal) and diagonal in fed and self.may_slide(i, d, diagonal):
                    return True
                if ("Default_Empty" in self.kinds[source] and "Creator_Empty" in self.kinds[diagonal]
                        and self.may_spawn(i) and not self.has(i, {"Warp_In"})):
                    return True
        return False

    def may_slide(self, i, d, diagonal):
        if len(self.dirs[diagonal]) == 1 and len(self.dirs[i]) == 1 and self.dirs[diagonal][0] == d:
            return True
        sources = [self.at(i, STEP[each]) for each in self.dirs[i]]
        return any(s is not None and diagonal in [self.at(s, STEP[each]) for each in self.dirs[s]] for s in sources)


def unfed(record):
    """Cells that nothing refills on the opening board, or once one obstacle (a cage, a block or a cake) has gone."""
    board = Board(record)
    found = set(board.unfed())
    for i in range(N * N):
        if board.has(i, BLOCKS | CAGES) and not board.has(i, FIXED | DISPENSERS):
            gone = {i} | ({j for j in (board.at(i, (dx, dy)) for dx in (-1, 0, 1) for dy in (-1, 0, 1))
                           if j is not None and board.has(j, {"Cake_A", "Cake_B", "Cake_C", "Cake_D"})}
                          if board.has(i, {"Cake_A", "Cake_B", "Cake_C", "Cake_D"}) else set())
            if i in board.unfed(frozenset(gone)):
                found.add(i)
    return sorted(found)
