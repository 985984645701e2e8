#!/usr/bin/env bash
# Builds the game, checks its formatting, runs every test, has the bot play the campaign, and lets the monkey loose.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1

tools/system-packages.sh test
dotnet build -c Release
dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build
dotnet run -c Release --no-build --project tools/Playtest -- campaign
dotnet run -c Release --no-build --project tools/Playtest -- monkey --seed 1 --minutes 5
