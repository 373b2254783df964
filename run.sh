#!/usr/bin/env bash
# Starts the game; ./run.sh --help lists the options.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

[[ " $* " == *" --serve "* || " $* " == *" --help "* ]] || need window
publish src/Dovra.Desktop
exec dotnet "$root/artifacts/publish/Dovra.Desktop/release/Dovra.Desktop.dll" "$@"
