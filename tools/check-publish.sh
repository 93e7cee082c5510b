#!/bin/sh
# Publishes the game for each platform as the README says. On Linux it then plays each copy that this machine can start
# as a player would, from another working directory and without .NET in reach: the Linux one, and the Windows one under
# Wine where that is installed. It reads the words on the screen, starts a run by keys, closes the window, and checks the
# save and the log.
set -eu
cd "$(dirname "$0")/.."

scratch=$(mktemp -d)
prefix=""
cleanup() {
    # Wine's server would keep the programs of its folder running, and the folder itself in use.
    [ -z "$prefix" ] || WINEPREFIX=$prefix wineserver --kill 2>/dev/null || true
    rm -rf "$scratch"
}
trap cleanup EXIT

fail() {
    printf '%s\n' "$1" >&2
    exit 1
}

# publish RUNTIME FILE...: the files are those that the program cannot start without.
publish() {
    runtime=$1
    shift
    dotnet publish src/Quorvane.Desktop --runtime "$runtime" --self-contained --output "$scratch/$runtime" --verbosity quiet --nologo
    for file in "$@" appsettings.json Data/Localization.csv Fonts/RobotoCondensed-Regular.ttf Fonts/RobotoCondensed-Bold.ttf Fonts/LICENSE.txt; do
        [ -s "$scratch/$runtime/$file" ] || fail "The $runtime folder lacks $file."
    done
    echo "$runtime: $(du -sh "$scratch/$runtime" | cut -f 1)"
}

open_display() {
    Xvfb -displayfd 1 -screen 0 1280x720x24 >"$scratch/display" 2>/dev/null &
    server=$!
    until [ -s "$scratch/display" ]; do
        kill -0 $server || fail "Xvfb did not start."
        sleep 0.1
    done
    display=:$(cat "$scratch/display")

    # The window manager closes a window on Alt+F4, as a desktop does.
    DISPLAY=$display XDG_CONFIG_HOME=$scratch openbox --sm-disable >/dev/null 2>&1 &
    manager=$!
    trap 'kill $manager $server; cleanup' EXIT
}

# see WHAT WORD...: waits until the screen shows every word, read by OCR. A word may name others it can be, as in A|B.
see() {
    what=$1
    shift
    deadline=$(($(date +%s) + 60))
    while :; do
        DISPLAY=$display xwd -root -silent | xwdtopnm 2>/dev/null | ppmtopgm | pnmscale 2 >"$scratch/screen.pgm"
        # On one thread: its threads spin while they wait, which on a busy machine takes it minutes instead of seconds.
        words=$(OMP_THREAD_LIMIT=1 tesseract "$scratch/screen.pgm" - --psm 11 2>/dev/null | tr -s '\n' ' ')
        missing=""
        for word in "$@"; do
            seen=""
            for form in $(echo "$word" | tr '|' ' '); do
                case "$words" in *"$form"*) seen=1 ;; esac
            done
            [ -n "$seen" ] || missing="$missing $word"
        done
        [ -n "$missing" ] || return 0
        kill -0 $game 2>/dev/null || fail "$runtime ended while the check waited for $what. $(cat "$scratch/errors")"
        [ "$(date +%s)" -lt $deadline ] || fail "$runtime showed no$missing on $what. The screen read: $words"
        sleep 0.5
    done
}

# play RUNTIME DATA COMMAND...: runs the command, which starts the game with DATA as its data folder.
play() {
    runtime=$1
    data=$2
    shift 2

    # The time limit is only there to turn a hang into a failure.
    timeout --foreground --kill-after 10 300 "$@" 2>"$scratch/errors" &
    game=$!
    until grep -qs "The first picture" "$data/Quorvane.log"; do
        kill -0 $game 2>/dev/null || fail "The published $runtime game showed no picture. $(cat "$scratch/errors")"
        sleep 0.1
    done

    # A new player is asked for a name on the title; the keys then go through the menu and the hero to a run.
    see "the title" "YOUR NAME" ranked
    DISPLAY=$display xdotool key Return
    see "the menu" Settings
    DISPLAY=$display xdotool key Return
    see "the heroes" WEAPON
    DISPLAY=$display xdotool key Return
    see "the modes" Nightmare
    DISPLAY=$display xdotool key Return
    # The controls' tip slides away after a while, and on a slow machine a level's cards may come first; the skill
    # button's key stays.
    see "the run" "Shoot|Space"

    rm -f "$data/KeshData"
    DISPLAY=$display xdotool key alt+F4
    wait $game || fail "The published $runtime game did not close cleanly. $(cat "$scratch/errors")"
    [ -s "$data/KeshData" ] || fail "Closing the published $runtime game wrote no save."
    ! grep -E '\[(Error|Exception)\]' "$data/Quorvane.log" || fail "The published $runtime game logged errors."
}

play_linux() {
    cd /
    play linux-x64 "$scratch/.local/share/Quorvane" env -i DISPLAY="$display" HOME="$scratch" "$scratch/linux-x64/Quorvane"
    [ ! -s "$scratch/errors" ] || fail "The published linux-x64 game wrote to the terminal: $(cat "$scratch/errors")"
    echo "linux-x64 shows its words, plays, saves and closes."
}

# Wine writes its own notes to the terminal, so there only the game's own failures count.
play_windows() {
    cd /
    prefix=$scratch/wine
    set -- env -i PATH=/usr/bin:/bin DISPLAY="$display" HOME="$scratch" WINEPREFIX="$prefix" WINEDEBUG=-all
    started=$(date +%s)

    # Without the offer to download Wine's own .NET and browser, which nobody would answer.
    timeout 300 "$@" WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init >/dev/null 2>&1 || fail "Wine could not make its folder."
    timeout 60 "$@" wineserver --wait || fail "Wine did not settle."
    echo "win-x64: Wine made its folder in $(($(date +%s) - started)) s."

    # A crash ends the game instead of waiting in Wine's debugger.
    play win-x64 "$prefix/drive_c/users/$(id -un)/AppData/Local/Quorvane" "$@" WINEDLLOVERRIDES="winedbg.exe=d" \
        wine "$scratch/win-x64/Quorvane.exe"
    ! grep -E "Fatal error|Unhandled exception|Quorvane cannot" "$scratch/errors" ||
        fail "The published win-x64 game failed under Wine."
    echo "win-x64 shows its words, plays, saves and closes under Wine."
}

publish win-x64 Quorvane.exe coreclr.dll SDL3.dll libSkiaSharp.dll
publish osx-arm64 Quorvane libcoreclr.dylib libSDL3.dylib libSkiaSharp.dylib
publish linux-x64 Quorvane libcoreclr.so libSDL3.so libSkiaSharp.so
if [ "$(uname -sm)" = "Linux x86_64" ]; then
    open_display
    play_linux
    if command -v wine >/dev/null; then
        play_windows
    else
        echo "win-x64 was not started: Wine is not installed."
    fi
fi
