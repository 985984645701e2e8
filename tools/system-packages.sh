#!/usr/bin/env bash
# Usage: system-packages.sh play|test
# Finds the system packages that are lacking. On Debian and its kin it installs them; elsewhere it names them.
set -uo pipefail
[ "$(uname)" = Linux ] || exit 0

libraries=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null)
missing=()
library() { [[ $libraries == *"$1"* ]] || missing+=("$2"); }
program() { command -v "$1" >/dev/null || missing+=("$2"); }

library libGL.so.1 libgl1
library libEGL.so.1 libegl1
library libX11.so.6 libx11-6
library libXext.so.6 libxext6
library libXcursor.so.1 libxcursor1
library libXfixes.so.3 libxfixes3
library libXi.so.6 libxi6
library libXrandr.so.2 libxrandr2
[[ $libraries == *libasound.so.2* ]] || library libpulse.so.0 libpulse0
program fc-list fontconfig
[ -n "$(fc-list Play 2>/dev/null)" ] || missing+=(fonts-play)
if [ "$1" = test ]; then
  program Xvfb xvfb
  program xdotool xdotool
fi
[ ${#missing[@]} -gt 0 ] || exit 0

as_root=()
[ "$(id -u)" = 0 ] || as_root=(sudo)
if command -v apt-get >/dev/null; then
  echo "Installing the system packages that the game needs: ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 && exit 0
fi
# Not fatal: without the font or the sound library, for one, the game still plays.
echo "Please install these system packages (Debian's names): ${missing[*]}" >&2
