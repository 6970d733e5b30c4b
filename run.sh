#!/usr/bin/env bash
# Builds and starts the game. Arguments are passed on to it: try ./run.sh --help
set -eu
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/packages.sh"

need_packages "${GAME_PACKAGES[@]}"
exec dotnet run -c Release --project "$root/src/desktop" -- "$@"
