#!/usr/bin/env bash
# Kills a game that saves its three slots in a loop, ROUNDS times (1000 unless given), at random moments,
# and checks after each kill that every slot file is a whole save.
# Usage: bench/crash-saves.sh [ROUNDS]
set -euo pipefail
rounds=${1:-1000}
root=$(cd "$(dirname "$0")/.." && pwd)
out=$(mktemp -d)
dir=$(mktemp -d)
trap 'rm -rf "$out" "$dir"' EXIT
dotnet build -c Release -o "$out" "$root/tests/Sevenfold.SaveCrash" >/dev/null
child="$out/Sevenfold.SaveCrash.dll"
for ((i = 1; i <= rounds; i++)); do
    coproc SAVING { exec dotnet "$child" write "$dir"; }
    pid=$SAVING_PID
    read -r ready <&"${SAVING[0]}"
    [[ $ready == saving ]] || { echo "round $i: the saver did not start" >&2; exit 1; }
    sleep "$(printf '0.%03d' $((RANDOM % 20)))"
    kill -KILL "$pid"
    wait "$pid" 2>/dev/null || true
    dotnet "$child" check "$dir" || { echo "round $i: a slot file is not a whole save" >&2; exit 1; }
    (( i % 100 == 0 )) && echo "$i kills, every slot file whole"
done
echo "$rounds kills: every slot file was a whole save each time"
