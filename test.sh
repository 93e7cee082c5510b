#!/bin/sh
# Checks the formatting, builds in Release with warnings as errors, runs every test, among them the real program
# in a real window, and publishes. Arguments go to `dotnet test` and leave that last step out: `./test.sh --filter Input`.
set -eu
cd "$(dirname "$0")"

. tools/packages.sh
install_missing $GAME_PACKAGES $TEST_PACKAGES

echo "== Format"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

echo "== Build"
dotnet build --configuration Release --verbosity quiet --nologo

echo "== Test"
dotnet test --configuration Release --no-build --nologo "$@"

if [ $# -eq 0 ]; then
    echo "== Publish"
    tools/check-publish.sh
fi
