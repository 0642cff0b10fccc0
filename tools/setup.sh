# shellcheck shell=bash
# Shared by ./play, ./test, ./bench, ./publish and .ci/run, which source it.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(
    libgl1 libgl1-mesa-dri libx11-6 libx11-xcb1 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
    libasound2 libfontconfig1 fonts-roboto-unhinted fonts-noto-core fonts-noto-cjk
)
VIRTUAL_SCREEN_PACKAGES=(xvfb xauth)
# What ./publish carries the game's faces from, and cuts the large ones down with.
FACE_PACKAGES=(fonts-roboto-unhinted fonts-noto-core fonts-noto-cjk fonttools)
# What the Windows build needs under Wine, beyond the game's own libraries: Wine loads these only when it finds them.
WINE_PACKAGES=(wine wine64 libxrender1 libxinerama1 libxcomposite1 libxxf86vm1 libgnutls30)

fail() {
    echo "$1" >&2
    exit 1
}

# Installs those of the named Debian packages that are missing. Other systems are left as they are.
install_missing() {
    command -v dpkg-query >/dev/null || return 0

    local present package missing=() as_root=()
    # A package also counts when another provides it, as libasound2t64 does libasound2.
    present=$(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides} \n' | grep '^installed ' | tr ', ' '\n')
    for package in "$@"; do
        grep -qxF "$package" <<<"$present" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get -qq update >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq install --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "Could not install ${missing[*]}"
}

need_sdk() {
    command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed, and there is no dotnet on the PATH."
}

# Builds a project or the solution in Release, and prints nothing unless that fails.
build() {
    need_sdk
    local output
    [[ -d $ROOT/artifacts ]] || echo "Building for the first time" >&2
    output=$(cd "$ROOT" && dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}

# Runs a command on an X server of its own, which ends with it. The server does not reset when its last client leaves:
# on a busy machine, a window opened during that reset, as the next test began, found no display.
on_virtual_screen() {
    if [[ $(uname) == Linux ]]; then
        env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args '-screen 0 1280x720x24 -noreset' "$@"
    else
        "$@"
    fi
}
