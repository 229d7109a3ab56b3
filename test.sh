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
# Once each project has said that it found its tests, nothing more comes until the first of them is done.
if (($# == 0)); then
    echo "Running every test, a process for each test project side by side. A failed test is named at once; otherwise" \
        "each project says nothing until its line of totals: the first comes within half a minute, the last, the" \
        "game's own, after three to four and a half minutes on 15 cores, the longer the busier they are. One test" \
        "alone: ./test.sh --filter NAME." >&2
else
    echo "Running the tests that were asked for; each project says nothing until its line of totals." >&2
fi
dotnet test PlinxDash.slnx -c Release --nologo --disable-build-servers --no-build "$@" | tee "$log" || status=$?

count() { sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+).*/\2/p" "$log" | awk '{ sum += $1 } END { print sum + 0 }'; }
failures=$(sed -nE 's/^ +Failed (.+) \[[^]]*\]$/\1/p' "$log" | awk '!seen[$0]++')
failed=$(count Failed)
echo
if [[ -n $failures ]]; then
    echo "Failed:"
    sed 's/^/  /' <<<"$failures"
fi
if ((status != 0 && failed == 0)); then
    echo "The tests ended with status $status, though none is counted as failed: a test process stopped short; see above."
fi
skipped=$(count Skipped)
echo "$(count Passed) passed, $failed failed$( ((skipped == 0)) || echo ", $skipped skipped")"
exit "$status"
