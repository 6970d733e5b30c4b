#!/usr/bin/env bash
# Builds and runs all tests, those that need a window under a virtual screen. Arguments are passed on to dotnet test.
set -eu
cd "$(dirname "$0")"
source tools/scripts/packages.sh

need_packages "${GAME_PACKAGES[@]}" xvfb xdotool
dotnet build -c Release
exec dotnet test tests -c Release --no-build "$@"
