#!/usr/bin/env bash
# Builds the game if a source has changed since the last build, and starts it. Options go to the game: see ./play.sh --help.
set -euo pipefail
root=$(dirname "$0")
export DOTNET_NOLOGO=1
program=$root/artifacts/bin/Desktop/release/ScrapHopper.dll
# Marks the moment that the last good build started from: a file saved during a build is newer, and is built next time.
built=$root/artifacts/play.stamp

"$root/tools/system-packages.sh" play
# A folder's time changes when a file in it is added, removed or renamed, so a deleted source counts as a change too.
if [ ! -f "$program" ] || [ ! -f "$built" ] || [ -n "$(find "$root/src" "$root"/Directory.*.props "$root/.editorconfig" \
  -newer "$built" -print -quit)" ]; then
  mkdir -p "$root/artifacts"
  touch "$built.new"
  if ! report=$(dotnet build "$root/src/Desktop" -c Release -v quiet 2>&1); then
    echo "$report" >&2
    exit 1
  fi
  mv "$built.new" "$built"
fi
exec dotnet "$program" "$@"
