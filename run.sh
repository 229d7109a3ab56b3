#!/usr/bin/env bash
# Builds Plinx Dash and plays it. ./run.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/requirements.sh"

require_dotnet
require_opengl

# Publishing compiles ahead, for a quick start. Even with nothing to do it takes seconds, so it waits for a change.
out="$root/artifacts/publish/PlinxDash/release"
if [ ! -e "$out/.built" ] || [ -n "$(find "$root/src" "$root"/*.props -newer "$out/.built" -print -quit)" ]; then
    # The game itself answers these, so a question waits for the build as well; it is told so first.
    for given in "$@"; do
        case $given in -h | -\? | --help | --version)
            echo "Plinx Dash answers $given once it is built; the build comes first." >&2
            break
            ;;
        esac
    done
    echo "Building Plinx Dash for a quick start, one part after another; from nothing, this takes one and a half to" \
        "five and a half minutes, the longer the busier the machine." >&2
    echo "Once the other parts are named as done, the game and its runtime are compiled ahead in one piece: for under" \
        "a minute to two and a half minutes nothing comes then but the name PlinxDash, until it is named again with" \
        "the folder artifacts/publish/PlinxDash/release." >&2
    started=$SECONDS
    # Each part is named as it is done; in a terminal the builder also shows what it is working on.
    if ! dotnet publish "$root/src/PlinxDash" -c Release -v minimal --nologo --disable-build-servers >&2; then
        echo "The build failed; what went wrong is above." >&2
        exit 1
    fi
    touch "$out/.built"
    echo "Built in $((SECONDS - started)) s." >&2
fi

# The game names the command that was typed in its help. It replaces this shell, so that signals reach it.
export PLINXDASH_COMMAND=$0
exec dotnet "$out/PlinxDash.dll" "$@"
