# What run.sh and test.sh need of the machine. A missing system package is installed where we may, after a line that
# says which and why, and named otherwise.

require_dotnet() {
    command -v dotnet >/dev/null && return
    echo "Plinx Dash needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
}

require_opengl() {
    [[ $(uname) == Linux ]] || return 0
    [[ $(PATH=$PATH:/sbin ldconfig -p) == *libGL.so.1* ]] ||
        install_packages "the game draws its window with OpenGL" libgl1 libgl1-mesa-dri
}

# Takes why the commands are needed, then COMMAND:PACKAGE pairs.
require_commands() {
    [[ $(uname) == Linux ]] || return 0
    local why=$1 pair missing=()
    shift
    for pair in "$@"; do
        command -v "${pair%:*}" >/dev/null || missing+=("${pair#*:}")
    done
    ((${#missing[@]} == 0)) || install_packages "$why" "${missing[@]}"
}

# Takes why the packages are needed, then the packages.
install_packages() {
    local why=$1 as_root=() log
    shift
    ((EUID == 0)) || as_root=(sudo -n)
    if command -v apt-get >/dev/null && "${as_root[@]}" true 2>/dev/null; then
        echo "Installing the system packages $*, since $why. This may take a minute or two..." >&2
        log=$(mktemp)
        if {
            "${as_root[@]}" apt-get update -qq &&
                "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "$@"
        } >"$log" 2>&1; then
            rm -f "$log"
            echo "Installed them." >&2
            return
        fi
        echo "Installing them failed; the last lines that the installer wrote:" >&2
        tail -n 5 "$log" | sed 's/^/  /' >&2
        rm -f "$log"
    fi
    echo "Plinx Dash needs the system packages $*, since $why. Please install them first." >&2
    exit 1
}
