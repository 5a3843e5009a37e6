#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/system-packages.sh"
need_packages "${WINDOW_PACKAGES[@]}"

if ! output=$(dotnet build "$root/src/Desktop" --verbosity quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Desktop/release/Countersteer.dll" "$@"
