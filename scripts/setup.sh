#!/usr/bin/env bash
# Installs what the game needs on a Debian machine, and with --tests what its tests need too. Safe to run again.
# postgresql is for the save server's tests on PostgreSQL, which start a throwaway cluster of their
# own (scripts/local-postgres.sh); the system's cluster is not used.
set -euo pipefail
need=()
pkgs=(xvfb xauth xdotool fonts-dejavu-core fonts-droid-fallback fonts-nanum libgl1 libglx-mesa0 libgl1-mesa-dri
      libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6 libasound2 imagemagick x11-utils)
[ "${1:-}" = "--tests" ] && pkgs+=(postgresql)
for p in "${pkgs[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "ok installed" || need+=("$p")
done
if [ ${#need[@]} -gt 0 ]; then
  sudo_cmd=""; [ "$(id -u)" -ne 0 ] && sudo_cmd="sudo"
  export DEBIAN_FRONTEND=noninteractive
  $sudo_cmd apt-get update -qq
  # libasound2 is called libasound2t64 on newer Debian releases.
  $sudo_cmd apt-get install -y -qq --no-install-recommends "${need[@]}" >/dev/null 2>&1 || {
    need=("${need[@]/libasound2/libasound2t64}")
    $sudo_cmd apt-get install -y -qq --no-install-recommends "${need[@]}"
  }
fi
