# Sourced by play.sh and playtest.sh, which set $root. Each function builds a project in Release, stays silent unless
# that fails, and leaves the folder that holds the program in $built.

build() {
    built="$root/artifacts/bin/$(basename "$1")/release"
    if ! log=$(dotnet build "$root/$1" --configuration Release --verbosity quiet --nologo 2>&1); then
        echo "$log" >&2
        exit 1
    fi
}

# Also compiles it for this machine ahead of time, so that neither the start nor the first sight of anything waits for
# the just-in-time compiler. That takes one more package; where it cannot be had, the plain build does as well.
build_native() {
    built="$root/artifacts/publish/$(basename "$1")/release"
    dotnet publish "$root/$1" --configuration Release --use-current-runtime -p:PublishReadyToRun=true --output "$built" >/dev/null 2>&1 ||
        build "$1"
}
