#!/bin/sh
# Builds the playtest tool in Release and runs it. Results go to standard output as one JSON object
# a line, everything else to standard error. See `tools/playtest.sh --help`.
set -eu
root=$(cd "$(dirname "$0")/.." && pwd)

. "$root/tools/build.sh"

# The benchmarks measure the code as play.sh builds it. The other commands do with the quicker build.
if [ "${1-}" = bench ]; then
    build_native tools/Quorvane.Playtest
else
    build tools/Quorvane.Playtest
fi

exec dotnet "$built/Quorvane.Playtest.dll" "$@"
