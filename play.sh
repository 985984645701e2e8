#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: see ./play.sh --help.
set -euo pipefail
root=$(dirname "$0")
export DOTNET_NOLOGO=1

"$root/tools/system-packages.sh" play
if ! report=$(dotnet build "$root/src/Desktop" -c Release -v quiet 2>&1); then
  echo "$report" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Desktop/release/ScrapHopper.dll" "$@"
