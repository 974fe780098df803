#!/usr/bin/env bash
# Runs every measurement of the bench on a snapshot of the working tree (others keep editing the checkout), in Release,
# and leaves the raw outputs in bench/results/<date>/. Usage: bench/run-all.sh [snapshot-dir]
set -euo pipefail
repo="$(cd "$(dirname "$0")/.." && pwd)"
snap="${1:-/tmp/pawhouse-bench-snapshot}"
out="$repo/bench/results/$(date +%Y-%m-%d)"
mkdir -p "$out"
rm -rf "$snap" && mkdir -p "$snap"
(cd "$repo" && tar --exclude=bin --exclude=obj --exclude=.git --exclude=bench/results -cf - .) | tar -xf - -C "$snap"
(cd "$repo" && git rev-parse HEAD && git status --short) > "$out/tree.txt"
dotnet build "$snap/PawHouse.sln" -c Release -v q -nologo > "$out/build.txt"
bench="$snap/bench/PawHouse.Bench/bin/Release/net10.0/PawHouse.Bench.dll"
xvfb() { xvfb-run -a -s "-screen 0 1280x720x24" "$@"; }
machine() { echo "$(date -Iseconds) nproc=$(nproc) load: $(cut -d' ' -f1-3 /proc/loadavg)"; }

{ machine; lscpu | grep -E "Model name|^CPU\(s\)"; free -g | head -2; } > "$out/machine.txt"
run() { local name=$1; shift; echo "== $name"; { machine; "$@"; machine; } 2>&1 | tee "$out/$name.txt"; }
run alloc dotnet "$bench" alloc
run switch dotnet "$bench" switch
run memory dotnet "$bench" memory
run startup xvfb dotnet "$bench" startup
run overhead xvfb dotnet "$bench" overhead
run fps xvfb dotnet "$bench" fps
run frame-bdn dotnet "$bench" --filter '*SceneFrameBench*' --artifacts "$snap/BenchmarkDotNet.Artifacts"
cp "$snap"/BenchmarkDotNet.Artifacts/results/*.md "$out/" 2>/dev/null || true
