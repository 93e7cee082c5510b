#!/bin/sh
# Publishes the game for each platform as the README says. On Linux it then starts that copy from another
# working directory and without .NET in reach, waits for its first picture, and closes it.
set -eu
cd "$(dirname "$0")/.."

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

fail() {
    echo "$1" >&2
    exit 1
}

# publish RUNTIME FILE...: the files are those that the program cannot start without.
publish() {
    runtime=$1
    shift
    dotnet publish src/Quorvane.Desktop --runtime "$runtime" --self-contained --output "$scratch/$runtime" --verbosity quiet --nologo
    for file in "$@" appsettings.json Data/Localization.csv; do
        [ -s "$scratch/$runtime/$file" ] || fail "The $runtime folder lacks $file."
    done
    echo "$runtime: $(du -sh "$scratch/$runtime" | cut -f 1)"
}

start_and_close() {
    cd /
    Xvfb -displayfd 1 -screen 0 1280x720x24 >"$scratch/display" 2>/dev/null &
    display=$!
    trap 'kill $display; rm -rf "$scratch"' EXIT
    until [ -s "$scratch/display" ]; do
        kill -0 $display || fail "Xvfb did not start."
        sleep 0.1
    done

    # The time limit is only there to turn a hang into a failure.
    timeout --foreground --kill-after 10 120 env -i DISPLAY=":$(cat "$scratch/display")" HOME="$scratch" \
        "$scratch/linux-x64/Quorvane" 2>"$scratch/errors" &
    game=$!
    data=$scratch/.local/share/Quorvane
    until grep -qs "The first picture" "$data/Quorvane.log"; do
        kill -0 $game 2>/dev/null || fail "The published game showed no picture. $(cat "$scratch/errors")"
        sleep 0.1
    done

    kill $game
    wait $game && [ ! -s "$scratch/errors" ] && [ -s "$data/KeshData" ] ||
        fail "The published game did not close cleanly. $(cat "$scratch/errors")"
    echo "linux-x64 starts, draws and saves."
}

publish win-x64 Quorvane.exe coreclr.dll SDL3.dll libSkiaSharp.dll
publish osx-arm64 Quorvane libcoreclr.dylib libSDL3.dylib libSkiaSharp.dylib
publish linux-x64 Quorvane libcoreclr.so libSDL3.so libSkiaSharp.so
if [ "$(uname -sm)" = "Linux x86_64" ]; then
    start_and_close
fi
