#!/usr/bin/env bash
# A throwaway PostgreSQL cluster for trying the save server, its tests and its load run: no system
# service, everything in one folder, reached on a loopback port.
#
#   scripts/local-postgres.sh start [DIR] [PORT]   prints the server's --database address
#   scripts/local-postgres.sh stop DIR             stops the cluster and removes DIR
#
# Needs Debian's postgresql package (scripts/setup.sh installs it).
set -euo pipefail

die() { echo "local-postgres: $*" >&2; exit 1; }

bin_dir() {
  local dir
  dir=$(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -n 1)
  [ -n "$dir" ] && [ -x "$dir/initdb" ] || die "PostgreSQL is not installed (run scripts/setup.sh or apt-get install postgresql)"
  echo "$dir"
}

# initdb and postgres refuse to run as root: as root, the cluster belongs to an ordinary account.
as_owner() {
  if [ "$(id -u)" -eq 0 ]; then
    runuser -u "$owner" -- "$@"
  else
    "$@"
  fi
}

free_port() {
  local port
  for _ in $(seq 1 50); do
    port=$((20000 + RANDOM % 40000))
    if ! (: </dev/tcp/127.0.0.1/$port) 2>/dev/null; then echo "$port"; return; fi
  done
  die "no free loopback port found"
}

start() {
  local dir=${1:-} port=${2:-}
  local bin; bin=$(bin_dir)
  [ -n "$dir" ] || dir=$(mktemp -d "${TMPDIR:-/tmp}/quillmoor-pg.XXXXXX")
  mkdir -p "$dir"
  dir=$(cd "$dir" && pwd)
  [ -e "$dir/data/PG_VERSION" ] && die "$dir already holds a cluster (stop it first)"
  if [ "$(id -u)" -eq 0 ]; then
    owner=postgres
    id "$owner" >/dev/null 2>&1 || owner=nobody
    chown "$owner" "$dir"
    runuser -u "$owner" -- test -w "$dir" \
      || die "$owner cannot write to $dir: choose a folder whose parents it may enter (e.g. under /tmp)"
  fi
  as_owner "$bin/initdb" -D "$dir/data" -U quillmoor --auth=trust -E UTF8 --no-locale --no-sync >"$dir/initdb.log" 2>&1 \
    || die "initdb failed: $(tail -n 3 "$dir/initdb.log")"
  local tries=0
  while :; do
    [ -n "$port" ] || port=$(free_port)
    if as_owner "$bin/pg_ctl" -D "$dir/data" -l "$dir/server.log" -w -t 30 start \
         -o "-c listen_addresses=127.0.0.1 -c port=$port -c unix_socket_directories='$dir' -c max_connections=300" >/dev/null; then
      break
    fi
    tries=$((tries + 1))
    [ $tries -lt 5 ] && [ -z "${2:-}" ] || die "the cluster did not start: $(tail -n 3 "$dir/server.log")"
    port=""
  done
  as_owner "$bin/createdb" -h 127.0.0.1 -p "$port" -U quillmoor quillmoor
  echo "$port" >"$dir/port"
  echo "postgres://quillmoor@127.0.0.1:$port/quillmoor"
  echo "local-postgres: cluster in $dir; stop it with: $0 stop $dir" >&2
}

stop() {
  local dir=${1:-}
  [ -n "$dir" ] && [ -d "$dir" ] || die "usage: $0 stop DIR"
  if [ -e "$dir/data/postmaster.pid" ]; then
    local bin; bin=$(bin_dir)
    owner=$(stat -c %U "$dir/data")
    as_owner "$bin/pg_ctl" -D "$dir/data" -m immediate -w stop >/dev/null 2>&1 || true
  fi
  rm -rf "$dir"
}

case "${1:-}" in
  start) shift; start "$@" ;;
  stop) shift; stop "$@" ;;
  *) die "usage: $0 start [DIR] [PORT] | stop DIR" ;;
esac
