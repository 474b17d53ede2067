#!/usr/bin/env bash
# Installs what the tests need and runs every test project.
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/setup.sh
dotnet build Quillmoor.sln -c Release -v quiet -nologo
dotnet test Quillmoor.sln -c Release --no-build -v quiet -nologo "$@"
