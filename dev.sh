#!/usr/bin/env bash
# Developer commands; run without arguments for the list.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

case ${1-} in
  gallery | shot | bench) need window display ;;
  bake) need text && cd "$root" ;;
esac

# Measures are taken of the same kind of build as run.sh starts: the probed game runs natively where it can.
if [[ ${1-} == bench ]]; then
  need native
  publish tools/Dovra.Tools
  probe_natively || true
  exec dotnet "$root/artifacts/publish/Dovra.Tools/release/Dovra.Tools.dll" "$@"
fi
build_if_stale "$root/artifacts/bin/Dovra.Tools/release/.built" build "$root/tools/Dovra.Tools"
exec dotnet "$root/artifacts/bin/Dovra.Tools/release/Dovra.Tools.dll" "$@"
