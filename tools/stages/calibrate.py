#!/usr/bin/env python3
"""Moves stages towards their band before tuning, from `./dev autoplay --json` games played with 40 moves.

    ./dev autoplay --stages 41-300 --games 3 --json > games.jsonl
    python3 tools/stages/calibrate.py games.jsonl && python3 tools/stages/compose.py

A stage that the skilled bot clears in very few moves asks for more, one that it never clears for less; the levels
are kept in levels.json and applied by compose.py.
"""

import collections
import json
import os
import statistics
import sys

LEVELS = os.path.join(os.path.dirname(__file__), "levels.json")


def main(path):
    games = collections.defaultdict(list)
    with open(path, encoding="utf-8") as file:
        for line in file:
            game = json.loads(line)
            games[int(game["stage"])].append(game)
    levels = {}
    if os.path.exists(LEVELS):
        with open(LEVELS, encoding="utf-8") as file:
            levels = {int(k): v for k, v in json.load(file).items()}
    changed = []
    for stage, played in sorted(games.items()):
        moves = [g["moves"] if g["outcome"] == "clear" else 45 for g in played]
        middle = statistics.median(moves)
        step = -1 if middle >= 45 else 2 if middle < 8 else 1 if middle < 14 else 0
        if step:
            levels[stage] = max(-2, min(4, levels.get(stage, 0) + step))
            changed.append(stage)
    with open(LEVELS, "w", encoding="utf-8") as file:
        json.dump({str(k): v for k, v in sorted(levels.items()) if v}, file, indent=0)
        file.write("\n")
    print(" ".join(map(str, changed)))


if __name__ == "__main__":
    main(sys.argv[1])
