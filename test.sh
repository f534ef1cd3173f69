#!/usr/bin/env bash
# Builds everything and runs all the tests, those that play the real window included. Arguments go to dotnet test.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

install_missing "${TEST_PACKAGES[@]}"
dotnet build -c Release --verbosity quiet
dotnet test tests -c Release --no-build "$@"
