#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

install_missing "${GAME_PACKAGES[@]}"
dotnet build src/Desktop -c Release --verbosity quiet --disable-build-servers
exec dotnet src/Desktop/bin/Release/net10.0/SixHeroes.dll
