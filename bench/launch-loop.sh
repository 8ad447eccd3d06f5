#!/usr/bin/env bash
# Starts the game many times, several side by side on one display, and counts how each start ended:
# a clean run (exit 0), a clean failure (non-zero exit with a line that says why), or a silent death
# (killed by a signal, or ending without a word). Not run in CI: it takes a while and loads the machine.
#
#   xvfb-run -a -s "-screen 0 1280x720x24" bench/launch-loop.sh [-n LAUNCHES] [-p SIDE_BY_SIDE] [-w] [-l BUSY_LOOPS] [-g GAME] [-k CORES_KEPT]
#
# With -w the launches start in waves: SIDE_BY_SIDE at the same moment, the next wave once all have
# ended (the hardest case for the display: many windows opening in the same second); without it a new
# launch starts as soon as one ends.
# Launches alternate between the title (--scene Start --frames 2) and a greenhouse save
# (--save ... --frames 200). -l starts that many busy loops for the length of the run, to load the
# machine; they are stopped at the end. Each launch runs in a folder of its own with core dumps on
# (where /proc/sys/kernel/core_pattern writes them beside the process), and the first -k cores of silent
# deaths are kept there for gdb; the folder of every launch that did not end cleanly is kept.
set -uo pipefail
here="$(cd "$(dirname "$0")/.." && pwd)"
launches=200 side=6 busy=0 keep=3 waves=0
game="$here/src/Brindlewick/bin/Release/net10.0/Brindlewick"
while getopts "n:p:l:g:k:w" o; do
  case $o in
    n) launches=$OPTARG ;; p) side=$OPTARG ;; l) busy=$OPTARG ;; g) game=$OPTARG ;; k) keep=$OPTARG ;; w) waves=1 ;;
    *) sed -n 2,16p "$0"; exit 2 ;;
  esac
done
[ -n "${DISPLAY:-}" ] || { echo "launch-loop: no DISPLAY (run it under xvfb-run -a)"; exit 2; }
[ -x "$game" ] || { echo "launch-loop: no game at $game (dotnet build -c Release src/Brindlewick)"; exit 2; }
save="$here/bench/Brindlewick.Bench/fixtures/rich-greenhouse.sv"

out="$(mktemp -d /tmp/launch-loop-XXXXXX)"
loads=()
stop_load() { for p in "${loads[@]}"; do kill "$p" 2>/dev/null; done; loads=(); }
trap stop_load EXIT
for _ in $(seq "$busy"); do
  ( while :; do :; done ) &
  loads+=($!)
done

# One launch: its number picks the kind; prints "number kind code lines" to the results.
launch() {
  local i=$1 dir="$out/$1"
  mkdir -p "$dir/data"
  local args=(--scene Start --frames 2) kind=title
  if [ $((i % 2)) -eq 1 ]; then args=(--save "$save" --frames 200); kind=save; fi
  ( cd "$dir" && ulimit -c unlimited && BRINDLEWICK_DATA_DIR="$dir/data" exec timeout -s KILL 180 "$game" "${args[@]}" ) >"$dir/out" 2>"$dir/err"
  local code=$?
  echo "$i $kind $code $(grep -c . "$dir/err")" >>"$out/results"
}
export -f launch
export out save game

started=$(date +%s)
if [ "$waves" -eq 1 ]; then
  for ((w = 0; w < launches; w += side)); do
    wave=()
    for ((i = w; i < w + side && i < launches; i++)); do launch "$i" & wave+=($!); done
    wait "${wave[@]}"
  done
else
  seq 0 $((launches - 1)) | xargs -P "$side" -I{} bash -c 'launch {}'
fi
took=$(( $(date +%s) - started ))
stop_load

# Exit 0 is clean; a non-zero code under 128 with a line on standard error is a clean failure; a signal
# (the shell gives 128 + its number) or a failure without a word is a silent death.
awk -v took="$took" -v busy="$busy" -v side="$side" '
  { n++; kind[$2]++ }
  $3 == 0 { ok++; next }
  $3 < 128 && $4 > 0 { clean++; next }
  { silent++; s[$2]++; code[$3]++ }
  END {
    printf "%d launches (%d title, %d save), %d side by side, %d busy loops, %d s\n", n, kind["title"], kind["save"], side, busy, took
    printf "  exit 0: %d\n  clean failure (one line, non-zero exit): %d\n  silent death: %d", ok, clean, silent
    if (silent) { printf " ("; sep=""; for (c in code) { printf "%sexit %d: %d", sep, c, code[c]; sep=", " } printf ")" }
    printf "\n"
  }' "$out/results"

# Keep the folders of the launches that did not end cleanly (and a few cores); remove the rest.
kept=0
while read -r i kind code lines; do
  dir="$out/$i"
  if [ "$code" -eq 0 ]; then rm -rf "$dir"; continue; fi
  rm -rf "$dir/data"
  for c in "$dir"/core*; do
    [ -e "$c" ] || continue
    if [ "$kept" -lt "$keep" ]; then kept=$((kept + 1)); echo "  core: $c ($kind, exit $code)"; else rm -f "$c"; fi
  done
  if [ "$code" -lt 128 ] && [ "$lines" -gt 0 ]; then echo "  clean failure $i ($kind): $(tail -n 1 "$dir/err")"; fi
done <"$out/results"
echo "  folders of the launches that failed: $out"
