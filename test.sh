#!/usr/bin/env bash
# Builds the game, checks its formatting and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

dotnet build -c Release
dotnet format whitespace --verify-no-changes --no-restore
dotnet test -c Release --no-build
