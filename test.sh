#!/usr/bin/env bash
# Checks the format, builds, and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release --nologo
dotnet test -c Release --no-build "$@"
