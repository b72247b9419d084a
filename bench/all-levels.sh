#!/usr/bin/env bash
# Benches every level of the catalogue once (our renderer and the naive loop in the same run) and
# prints one table row a level. Slow: minutes, not for CI.
#   bench/all-levels.sh [FRAMES] [extra bench options, e.g. --quality 1]
# Needs a display (run it under xvfb-run -a -s "-screen 0 1920x1080x24") and a Release build.
set -euo pipefail
frames="${1:-200}"
shift || true
here="$(cd "$(dirname "$0")/.." && pwd)"
# GAME names another build (a copy kept for a before/after pair).
game="${GAME:-$here/src/Farscope.Desktop/bin/Release/net10.0/Farscope.Desktop.dll}"
[[ -f "$game" ]] || { echo "Build first: dotnet build Farscope.slnx -c Release" >&2; exit 1; }

err="$(mktemp)"
trap 'rm -f "$err"' EXIT
printf '%-10s %-22s %8s %8s %6s %6s %8s %7s %9s %7s\n' level scene median p95 naive ratio calls tris shaded/px quality
for mode in 0 1 2 3 4 5 6; do
  for ((index = 0; ; index++)); do
    # The count of a mode's levels comes from the game itself: it refuses the first index past the end.
    if ! line="$(dotnet "$game" --bench --level "$mode:$index" --frames "$frames" "$@" 2>"$err")"; then
      grep -q "so there is no level" "$err" && break
      echo "$mode:$index failed: $(tail -1 "$err")" >&2
      continue
    fi
    jq -r --arg level "$mode:$index" \
      '[$level, .scene, .ours.median_ms, .ours.p95_ms, .naive.median_ms, .ratio, .ours.draw_calls, .ours.triangles, .ours.pixels_per_pixel, .quality.name] | @tsv' <<<"$line" |
      awk -F'\t' '{ printf "%-10s %-22s %8.2f %8.2f %6.1f %6.3f %8d %7d %9.2f %7s\n", $1, $2, $3, $4, $5, $6, $7, $8, $9, $10 }'
  done
done
