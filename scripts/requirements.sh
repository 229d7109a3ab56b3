# What run.sh and test.sh need of the machine. A missing system package is installed where we may, and named otherwise.

require_dotnet() {
    command -v dotnet >/dev/null && return
    echo "Plinx Dash needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
}

require_opengl() {
    [[ $(uname) == Linux ]] || return 0
    [[ $(PATH=$PATH:/sbin ldconfig -p) == *libGL.so.1* ]] || install_packages libgl1 libgl1-mesa-dri
}

# Takes COMMAND:PACKAGE pairs.
require_commands() {
    [[ $(uname) == Linux ]] || return 0
    local pair missing=()
    for pair in "$@"; do
        command -v "${pair%:*}" >/dev/null || missing+=("${pair#*:}")
    done
    ((${#missing[@]} == 0)) || install_packages "${missing[@]}"
}

install_packages() {
    local as_root=()
    ((EUID == 0)) || as_root=(sudo -n)
    {
        "${as_root[@]}" apt-get update -qq &&
            "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "$@"
    } >/dev/null 2>&1 && return
    echo "Please install these system packages first: $*" >&2
    exit 1
}
