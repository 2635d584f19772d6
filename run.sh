#!/usr/bin/env bash
# Builds and starts the game.
set -euo pipefail
cd "$(dirname "$0")"
source .ci/packages.sh

install_missing "${game_packages[@]}"
exec dotnet run --project src/Swarmfall.Desktop --configuration Release
