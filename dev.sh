#!/usr/bin/env bash
# Developer commands; run without arguments for the list.
set -euo pipefail
cd "$(dirname "$0")"
dotnet build tools/Dovra.Tools -c Release -v quiet --nologo >&2
exec dotnet artifacts/bin/Dovra.Tools/release/Dovra.Tools.dll "$@"
