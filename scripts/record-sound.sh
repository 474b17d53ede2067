#!/usr/bin/env bash
# Records what the real window plays, through a silent PulseAudio sink, and draws its spectrogram.
#   scripts/record-sound.sh OUT.wav SECONDS [game arguments, e.g. --scene Game0]
# Writes OUT.wav and OUT.png (needs Xvfb, PulseAudio and SoX; the game is built first).
set -euo pipefail
cd "$(dirname "$0")/.."
out=$1 seconds=$2
shift 2
pulseaudio --check 2>/dev/null || pulseaudio -D --exit-idle-time=-1 2>/dev/null
pactl list short sinks | grep -qw rec || pactl load-module module-null-sink sink_name=rec >/dev/null
dotnet build src/Quillmoor.Desktop -c Release -v quiet -nologo >/dev/null
PULSE_SINK=rec setsid xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet src/Quillmoor.Desktop/bin/Release/net10.0/quillmoor.dll --size 1280x720 "$@" >/dev/null 2>&1 &
game=$!
timeout "$seconds" parec -d rec.monitor --file-format=wav "$out" || true
kill -- -"$game" 2>/dev/null || true
wait "$game" 2>/dev/null || true
sox "$out" -n spectrogram -x 1200 -o "${out%.wav}.png"
echo "$out, ${out%.wav}.png"
