#!/usr/bin/env bash
# Installs what the tests need and runs every test project.
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/setup.sh --tests
dotnet build Quillmoor.sln -c Release -v quiet -nologo
log=$(mktemp)
status=0
dotnet test Quillmoor.sln -c Release --no-build -v quiet -nologo "$@" | tee "$log" || status=$?
# One closing line for the whole run, summed over the test projects.
awk '/^(Passed|Failed)!/ { for (i = 1; i <= NF; i++) { if ($i == "Passed:") p += $(i+1); if ($i == "Failed:") f += $(i+1) } }
     END { printf "tests: %d passed, %d failed\n", p, f }' "$log"
rm -f "$log"
exit $status
