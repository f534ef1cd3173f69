#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

install_missing "${GAME_PACKAGES[@]}"
publish src/Desktop out/game
exec dotnet out/game/SixHeroes.dll
