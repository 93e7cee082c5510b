#!/usr/bin/env python3
"""Plays the rows of the table in docs/balance.md, several processes side by side, and prints it as Markdown."""
import argparse
import json
import os
import subprocess
from concurrent.futures import ThreadPoolExecutor
from pathlib import Path
from statistics import median

ROOT = Path(__file__).resolve().parent.parent
PLAYTEST = ROOT / "artifacts/bin/Quorvane.Playtest/release/Quorvane.Playtest.dll"
MODES = ["Classic", "TimeLimit", "BroodWar", "GuardBase"]
GUNS = ["handGun", "uzi", "shotgun", "RPG", "autoRifle", "sniperRifle", "laserGun", "spotDisperseGun"]
TOP_DIFFICULTY = 4
SEEDS_PER_PROCESS = 5

# Style, profile, mode, difficulty, gun.
ROWS = [
    ("idle", "fresh", "Classic", 0, 0),
    ("careful", "fresh", "Classic", 0, 0),
    *[("careful", "mid", mode, 0, 0) for mode in MODES[1:]],
    *[("careful", "full", mode, difficulty, 0) for difficulty in (0, TOP_DIFFICULTY) for mode in MODES],
    *[("careful", "mid", "Classic", 0, gun) for gun in range(len(GUNS))],
]


def name_of(row):
    style, profile, mode, difficulty, gun = row
    return f"{style}, {profile}, {mode} {difficulty}, {GUNS[gun]}"


def play(row, seeds):
    options = zip(["--style", "--profile", "--mode", "--difficulty", "--weapon", "--seed", "--runs"], [*row, seeds[0], len(seeds)])
    command = ["dotnet", PLAYTEST, "run", *[str(word) for option in options for word in option]]
    return [json.loads(line) for line in subprocess.run(command, stdout=subprocess.PIPE, text=True).stdout.splitlines()]


def clock(seconds):
    return f"{int(seconds) // 60}:{int(seconds) % 60:02}"


def spread(runs, field, show=clock):
    """The median, then the least and the most."""
    values = [run[field] for run in runs]
    return f"{show(median(values))} ({show(min(values))} to {show(max(values))})" if values else "-"


def summarise(runs):
    wins = [run for run in runs if run["outcome"] == "won"]
    return {
        "wins": f"{len(wins)} of {len(runs)}",
        "a win takes": spread(wins, "seconds"),
        "a loss takes": spread([run for run in runs if run["outcome"] == "lost"], "seconds"),
        "first level, s": spread(runs, "firstLevelSeconds", int),
        "level": int(median(run["level"] for run in runs)),
        "kills a minute": int(median(60 * run["kills"] / run["seconds"] for run in runs)),
        "money left": spread(runs, "money", int),
        "spent": int(median(run["spent"] for run in runs)),
        "wins with a complete card": sum(run["completeCards"] > 0 for run in wins),
        "with a unite": sum(run["unites"] > 0 for run in wins),
        "errors or unfinished": sum(run["errors"] > 0 or run["outcome"] not in ("won", "lost") for run in runs),
    }


def print_line(cells):
    print("| " + " | ".join(map(str, cells)) + " |", flush=True)


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("--seeds", type=int, default=20, help="runs in each row")
    parser.add_argument("--jobs", type=int, default=os.cpu_count(), help="processes side by side")
    parser.add_argument("--only", default="", help="only the rows whose names contain this")
    arguments = parser.parse_args()

    subprocess.run([ROOT / "tools/playtest.sh", "--version"], stdout=subprocess.DEVNULL, check=True)
    seeds = range(1, arguments.seeds + 1)
    batches = [seeds[i:i + SEEDS_PER_PROCESS] for i in range(0, len(seeds), SEEDS_PER_PROCESS)]
    with ThreadPoolExecutor(arguments.jobs) as pool:
        rows = [(row, [pool.submit(play, row, batch) for batch in batches]) for row in ROWS if arguments.only in name_of(row)]
        for index, (row, jobs) in enumerate(rows):
            figures = {"bot, profile, mode, gun": name_of(row)} | summarise([run for job in jobs for run in job.result()])
            if index == 0:
                print_line(figures.keys())
                print_line("---" for _ in figures)
            print_line(figures.values())


if __name__ == "__main__":
    main()
