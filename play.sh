#!/usr/bin/env bash
# Builds and starts Quillmoor. Any arguments go to the game (try --help).
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/setup.sh
dotnet build src/Quillmoor.Desktop -c Release -v quiet -nologo
exec dotnet src/Quillmoor.Desktop/bin/Release/net10.0/quillmoor.dll "$@"
