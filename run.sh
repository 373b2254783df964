#!/usr/bin/env bash
# Starts the game; ./run.sh --help lists the options.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

[[ " $* " == *" --serve "* || " $* " == *" --help "* ]] || need window
need native
if publish_native src/Dovra.Desktop; then
  exec "$root/artifacts/publish/Dovra.Desktop/native/Dovra.Desktop" "$@"
fi
publish src/Dovra.Desktop
exec dotnet "$root/artifacts/publish/Dovra.Desktop/release/Dovra.Desktop.dll" "$@"
