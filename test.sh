#!/usr/bin/env bash
# Checks the format, builds, and runs every test. Arguments go to "dotnet test", as in --filter NAME.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

need window display clicks native
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release -v quiet

# On Linux the games that the tests start run natively, as run.sh starts them.
[[ $OSTYPE != linux* ]] || probe_natively

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test -c Release --no-build --logger trx --results-directory "$results" "$@" || status=$?

count() {
  cat "$results"/*.trx | sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" | {
    total=0
    while read -r number; do total=$((total + number)); done
    echo "$total"
  }
}
failed=$(count failed)
if ((status != 0 && failed == 0)); then
  echo "A test run broke off; see above."
  failed=1
fi
echo "$(count passed) passed, $failed failed"
exit "$status"
