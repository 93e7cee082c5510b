#!/bin/sh
# Builds the game in Release and starts it. Arguments go to the game; see `./play.sh --help`.
set -eu
root=$(cd "$(dirname "$0")" && pwd)

. "$root/tools/packages.sh"
install_missing $GAME_PACKAGES

echo "Building Quorvane..." >&2
if ! log=$(dotnet build "$root/src/Quorvane.Desktop" --configuration Release --verbosity quiet --nologo 2>&1); then
    echo "$log" >&2
    exit 1
fi

exec dotnet "$root/artifacts/bin/Quorvane.Desktop/release/Quorvane.dll" "$@"
