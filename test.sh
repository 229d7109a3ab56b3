#!/usr/bin/env bash
# Builds Plinx Dash and runs every test. Arguments go on to 'dotnet test', as in: ./test.sh --filter Tunnel
# Ends with the name of each failed test and the totals over all the test projects.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/requirements.sh

require_dotnet
require_opengl
require_commands "the window tests run on a screen of their own and click in it" Xvfb:xvfb xdotool:xdotool

# Built first, so that each project is named as it is done rather than all of them in silence.
echo "Building Plinx Dash and its tests..." >&2
dotnet build PlinxDash.slnx -c Release -v minimal --nologo --disable-build-servers

# The projects run side by side and each closes with a summary of its own, so the last line read would be that of
# whichever finished last.
log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0

# The runner notes each project that holds none of the tests asked for, in a line and a blank one: a run that some
# project matches needs no such note, and one that none matches is said once at the end. Read by the shell a line at a
# time, so that each line passes on as it comes, where a sed or an awk in a pipe may wait for a block of input.
drop_unmatched() {
    local line blank=0
    while IFS= read -r line || [[ -n $line ]]; do
        if [[ -z $line ]]; then
            blank=1
        elif [[ $line != "No test matches the given testcase filter "* ]]; then
            ((blank == 0)) || echo
            blank=0
            printf '%s\n' "$line"
        fi
    done
}

# Once each project has said that it found its tests, nothing more comes until the first of them is done.
if (($# == 0)); then
    echo "Running every test, a process for each test project side by side. A failed test is named at once; otherwise" \
        "each project says nothing until its line of totals: the first comes within half a minute, the last, the" \
        "game's own, after three to four and a half minutes on 15 cores and seven to nine on 4, the longer the busier" \
        "they are. One test alone: ./test.sh --filter NAME." >&2
else
    echo "Running the tests that were asked for; each project says nothing until its line of totals." >&2
fi
dotnet test PlinxDash.slnx -c Release --nologo --disable-build-servers --no-build "$@" | drop_unmatched |
    tee "$log" || status=$?

count() { sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+).*/\2/p" "$log" | awk '{ sum += $1 } END { print sum + 0 }'; }
failures=$(sed -nE 's/^ +Failed (.+) \[[^]]*\]$/\1/p' "$log" | awk '!seen[$0]++')
passed=$(count Passed) failed=$(count Failed) skipped=$(count Skipped)
echo
if [[ -n $failures ]]; then
    echo "Failed:"
    sed 's/^/  /' <<<"$failures"
fi
if ((status != 0 && failed == 0)); then
    echo "The tests ended with status $status, though none is counted as failed: a test process stopped short; see above."
elif ((passed + failed == 0)); then
    # A run in which no test ran shows nothing about the game, so it fails, as a mistyped filter does.
    if ((skipped > 0)); then
        echo "No test ran: each of those asked for was skipped."
    elif (($# > 0)); then
        echo "No test ran: none matches $*."
    else
        echo "No test ran: the test projects hold none."
    fi
    status=1
fi
echo "$passed passed, $failed failed$( ((skipped == 0)) || echo ", $skipped skipped")"
exit "$status"
