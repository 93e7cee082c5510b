#!/bin/sh
# Builds the playtest tool in Release and runs it. Results go to standard output as one JSON object
# a line, everything else to standard error. See `tools/playtest.sh --help`.
set -eu
root=$(cd "$(dirname "$0")/.." && pwd)

if ! log=$(dotnet build "$root/tools/Quorvane.Playtest" --configuration Release --verbosity quiet --nologo 2>&1); then
    echo "$log" >&2
    exit 1
fi

exec dotnet "$root/artifacts/bin/Quorvane.Playtest/release/Quorvane.Playtest.dll" "$@"
