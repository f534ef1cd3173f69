#!/usr/bin/env bash
# Builds the game as play.sh does and prints how fast it is. Arguments name the sections to run: frames, saving, battles, process.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

install_missing "${TEST_PACKAGES[@]}"
publish tools/Playtest out/bench
exec dotnet out/bench/SixHeroes.Playtest.dll bench "$@"
