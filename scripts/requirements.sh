# What run.sh and test.sh need of the machine. A missing system package is installed where we may, after a line that
# says which and why, and looked for again once installed; where we may not, the command that would is named.

require_dotnet() {
    command -v dotnet >/dev/null && return
    echo "Plinx Dash needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
}

# Each of these prints what of its kind is missing, one a line.
missing_opengl() {
    [[ $(PATH=$PATH:/sbin ldconfig -p) == *libGL.so.1* ]] || echo libGL.so.1
}

missing_commands() {
    local name
    for name in "$@"; do
        command -v "$name" >/dev/null || echo "$name"
    done
}

require_opengl() {
    [[ $(uname) == Linux ]] || return 0
    [[ -z $(missing_opengl) ]] ||
        install_packages "the game draws its window with OpenGL" missing_opengl libgl1 libgl1-mesa-dri
}

# Takes why the commands are needed, then COMMAND:PACKAGE pairs.
require_commands() {
    [[ $(uname) == Linux ]] || return 0
    local why=$1 pair commands=() packages=()
    shift
    for pair in "$@"; do
        command -v "${pair%:*}" >/dev/null && continue
        commands+=("${pair%:*}")
        packages+=("${pair#*:}")
    done
    ((${#packages[@]} == 0)) || install_packages "$why" "missing_commands ${commands[*]}" "${packages[@]}"
}

# Takes why the packages are needed, the check that prints what they should have brought and is still missing, then
# the packages.
install_packages() {
    local why=$1 check=$2 as_root=() sudo= log missing
    shift 2
    if ((EUID != 0)); then
        as_root=(sudo -n)
        sudo="sudo "
    fi
    if command -v apt-get >/dev/null && "${as_root[@]}" true 2>/dev/null; then
        echo "Installing the system packages $*, since $why. This may take a minute or two..." >&2
        log=$(mktemp)
        if {
            "${as_root[@]}" apt-get update -qq &&
                "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "$@"
        } >"$log" 2>&1; then
            rm -f "$log"
            # The check is a function and its words, none of which holds a space.
            missing=$($check | paste -sd ' ')
            if [[ -z $missing ]]; then
                echo "Installed them." >&2
                return
            fi
            echo "Installed them, yet $missing can still not be found, so Plinx Dash can't go on." >&2
            exit 1
        fi
        echo "Installing them failed; the last lines that the installer wrote:" >&2
        tail -n 5 "$log" | sed 's/^/  /' >&2
        rm -f "$log"
    fi
    echo "Plinx Dash needs the system packages $*, since $why." >&2
    if command -v apt-get >/dev/null; then
        echo "Install them with: ${sudo}apt-get install $*" >&2
    else
        echo "On Debian or Ubuntu '${sudo}apt-get install $*' installs them; elsewhere, install the packages of" \
            "your system that hold the same." >&2
    fi
    exit 1
}
