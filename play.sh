#!/bin/sh
# Builds the game in Release and starts it. Arguments go to the game; see `./play.sh --help`.
set -eu
root=$(cd "$(dirname "$0")" && pwd)

. "$root/tools/packages.sh"
. "$root/tools/build.sh"
install_missing $GAME_PACKAGES

echo "Building Quorvane..." >&2
build_native src/Quorvane.Desktop
exec dotnet "$built/Quorvane.dll" "$@"
