#!/usr/bin/env python3
"""Draws the clear rates of the bots, stage by stage, as an SVG, and prints the rates by band.

    ./dev autoplay --stages 1-300 --games 100 --json > skilled.jsonl
    ./dev autoplay --stages 21-300 --games 100 --policy random --json > random.jsonl
    python3 tools/stages/curve.py skilled.jsonl random.jsonl docs/difficulty-curve.svg
"""

import collections
import json
import sys

WIDTH, HEIGHT, LEFT, TOP, BOTTOM = 1200, 420, 50, 20, 40


def rates(path):
    games = collections.defaultdict(list)
    with open(path, encoding="utf-8") as file:
        for line in file:
            game = json.loads(line)
            games[int(game["stage"])].append(game)
    return games


def share(games):
    return sum(game["outcome"] == "clear" for game in games) / len(games)


def main(skilled_path, random_path, out):
    skilled, random = rates(skilled_path), rates(random_path)
    last = max(skilled)

    def x(stage):
        return LEFT + (stage - 1) * (WIDTH - LEFT - 10) / (last - 1)

    def y(rate):
        return TOP + (1 - rate) * (HEIGHT - TOP - BOTTOM)

    parts = [f'<svg xmlns="http://www.w3.org/2000/svg" width="{WIDTH}" height="{HEIGHT}" font-family="sans-serif" font-size="12">',
             f'<rect width="{WIDTH}" height="{HEIGHT}" fill="white"/>']
    for band, colour in ((0.35, "#e8f4e8"), (0.15, "#fdf2dc")):
        top = 0.85 if band == 0.35 else 0.35
        parts.append(f'<rect x="{LEFT}" y="{y(top)}" width="{WIDTH - LEFT - 10}" height="{y(band) - y(top)}" fill="{colour}"/>')
    for rate in (0, 0.1, 0.25, 0.5, 0.75, 0.9, 1):
        parts.append(f'<line x1="{LEFT}" x2="{WIDTH - 10}" y1="{y(rate)}" y2="{y(rate)}" stroke="#ddd"/>')
        parts.append(f'<text x="{LEFT - 6}" y="{y(rate) + 4}" text-anchor="end">{rate:.0%}</text>')
    for stage in range(10, last + 1, 10):
        parts.append(f'<text x="{x(stage)}" y="{HEIGHT - BOTTOM + 16}" text-anchor="middle">{stage}</text>')
    for games, colour in ((random, "#c0392b"), (skilled, "#1f5fa8")):
        points = " ".join(f"{x(stage):.1f},{y(share(games[stage])):.1f}" for stage in sorted(games))
        parts.append(f'<polyline points="{points}" fill="none" stroke="{colour}" stroke-width="1.5"/>')
    parts.append(f'<text x="{LEFT + 10}" y="{HEIGHT - 6}" fill="#1f5fa8">skilled bot</text>')
    parts.append(f'<text x="{LEFT + 110}" y="{HEIGHT - 6}" fill="#c0392b">random bot</text>')
    parts.append(f'<text x="{WIDTH - 10}" y="{HEIGHT - 6}" text-anchor="end">clear rate by stage; green: the usual band, yellow: a hard stage</text>')
    parts.append("</svg>")
    with open(out, "w", encoding="utf-8") as file:
        file.write("\n".join(parts) + "\n")

    by = {stage: share(games) for stage, games in skilled.items()}
    played = sum(len(games) for games in skilled.values()) // len(skilled)
    print(f"skilled, {played} games a stage")
    for first, end, low in ((1, 10, 0.9), (11, 20, 0.75)):
        band = [by[s] for s in range(first, end + 1)]
        print(f"  {first}-{end}: mean {sum(band) / len(band):.0%}; below {low:.0%}: {[s for s in range(first, end + 1) if by[s] < low]}")
    later = [s for s in by if s > 20]
    usual = [s for s in later if 0.35 <= by[s] <= 0.85]
    hard = [s for s in later if 0.15 <= by[s] < 0.35]
    print(f"  21-{last}: {len(usual)} in 35-85%, {len(hard)} in 15-35%, above 85%: {[s for s in later if by[s] > 0.85]}")
    print(f"  under 15%: {[s for s in later if by[s] < 0.15]}; under 10%: {[s for s in by if by[s] < 0.1]}")
    for first in range(21, last + 1, 40):
        band = [by[s] for s in range(first, min(first + 40, last + 1))]
        print(f"  {first}-{first + len(band) - 1}: mean {sum(band) / len(band):.0%}")
    clears = [g for games in skilled.values() for g in games if g["outcome"] == "clear"]
    print(f"  of clears: {sum(g['stars'] >= 2 for g in clears) / len(clears):.0%} two stars or more, "
          f"{sum(g['stars'] == 3 for g in clears) / len(clears):.0%} three; stages never at three stars: "
          f"{[s for s, games in skilled.items() if not any(g['stars'] == 3 for g in games)]}")
    print(f"  games stuck or faulty: {sum(1 for games in skilled.values() for g in games if g['outcome'] not in ('clear', 'fail') or g['violations'])}")
    ratio = [share(random[s]) / by[s] for s in random if by.get(s)]
    print(f"random, 21-{last}: mean {sum(share(random[s]) for s in random) / len(random):.0%}; "
          f"random / skilled on average {sum(ratio) / len(ratio):.2f}; mean skilled {sum(by[s] for s in random) / len(random):.0%}")


if __name__ == "__main__":
    main(*sys.argv[1:4])
