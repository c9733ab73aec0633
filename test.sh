#!/usr/bin/env bash
# Checks formatting, builds everything and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The window tests need a virtual screen, a mouse and software OpenGL; the text tests need a font with Arabic.
install_missing_packages() {
    if ! command -v apt-get >/dev/null; then
        echo "No apt-get here: the tests expect Xvfb, xdotool, Mesa, fontconfig and a font with Arabic." >&2
        return
    fi

    local package missing=() as_root=()
    for package in xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxinerama1 libxrandr2 \
        fontconfig fonts-dejavu-core; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done

    if ((${#missing[@]} > 0)); then
        ((EUID == 0)) || as_root=(sudo)
        "${as_root[@]}" apt-get update -qq
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -y -qq --no-install-recommends "${missing[@]}"
    fi
}

install_missing_packages
dotnet restore
dotnet format --verify-no-changes --no-restore
dotnet build -c Release --no-restore
dotnet test -c Release --no-build
