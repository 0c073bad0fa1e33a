# Shared by ./play, ./test and ./backstage. All that it says goes to standard error.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What is needed, each as KIND:WHAT:DEBIAN_PACKAGE.
drawing_needs=(
    library:libGL.so.1:libgl1
    library:libEGL.so.1:libegl1
    program:fc-list:fontconfig
    "font:Noto Sans:fonts-noto-core"
    "font:Noto Sans CJK JP:fonts-noto-cjk"
    program:ffmpeg:ffmpeg
)
window_needs=(
    library:libX11.so.6:libx11-6
    library:libXext.so.6:libxext6
    library:libXcursor.so.1:libxcursor1
    library:libXi.so.6:libxi6
    library:libXfixes.so.3:libxfixes3
    library:libXrandr.so.2:libxrandr2
    library:libpulse.so.0:libpulse0
)
# What compiling ahead links the program with.
publish_needs=(
    program:gcc:gcc
    program:objcopy:binutils
)
test_needs=(
    program:Xvfb:xvfb
    program:xdotool:xdotool
)

say() { echo "$*" >&2; }

is_present() {
    # Other systems bring their own libraries and fonts.
    [[ $1 != program || $2 == fc-list ]] && [[ $(uname) != Linux ]] && return
    case $1 in
        program) command -v "$2" >/dev/null ;;
        library) [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$2 "* ]] ;;
        font) [[ -n $(fc-list "$2" 2>/dev/null) ]] ;;
    esac
}

# Installs those of the given needs that are missing. Where it cannot, it names them and fails.
install_missing() {
    local need kind what package missing=() as_root=(env)
    for need in "$@"; do
        IFS=: read -r kind what package <<<"$need"
        is_present "$kind" "$what" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo env)
    if command -v apt-get >/dev/null && command -v "${as_root[0]}" >/dev/null; then
        say "Installing ${missing[*]}"
        local apt=("${as_root[@]}" DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
        # One broken source fails the update, although the others may well hold what is needed.
        "${apt[@]}" update >&2 || true
        "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2 && return
    fi
    say "Please install these packages (the names are Debian's): ${missing[*]}"
    return 1
}

# Builds a project or the solution in Release, unless no source has changed since it was last built.
build() { make_unless_fresh built build "$1"; }

# Compiles a program ahead into one native file (see Executable.props), unless no source has changed since it was last compiled.
publish() {
    install_missing "${publish_needs[@]}"
    make_unless_fresh published publish "$1"
}

# Runs `dotnet VERB` on a project, unless no source has changed since the stamp of that kind was left.
make_unless_fresh() {
    local kind=$1 verb=$2 project=$3
    local stamp=$root/artifacts/$kind/${project##*/} output
    if [[ -f $stamp && -z $(cd "$root" && find src tools tests data ./*.props ./*.slnx global.json -newer "$stamp" -print -quit 2>/dev/null) ]]; then
        return
    fi
    command -v dotnet >/dev/null || { say "Please install the .NET 10 SDK."; return 1; }

    [[ $verb == build ]] && say "Building ${project##*/}" || say "Compiling ${project##*/} ahead"
    mkdir -p "${stamp%/*}"
    # The stamp dates from before the build, so an edit made meanwhile is built next time.
    touch "$stamp.$$"
    if ! output=$(cd "$root" && dotnet "$verb" "$project" --configuration Release --verbosity quiet 2>&1); then
        say "$output"
        rm -f "$stamp.$$" "$stamp"
        return 1
    fi
    mv "$stamp.$$" "$stamp"
}

# The path of a project's built program.
built() { echo "$root/artifacts/bin/$1/release/$1.dll"; }

# The path of a project's program compiled ahead.
published() { echo "$root/artifacts/publish/$1/release-ahead/$1"; }
