#!/usr/bin/env bash
# Times the start and the first frames of two or more builds against each other, interleaved round by
# round (the order turned each round), so the load of a shared machine falls on all of them alike.
#
#   bench/start-pairs.sh ROUNDS CHECKOUT...      e.g.  bench/start-pairs.sh 6 . /work/base7804870
#
# Each CHECKOUT is a checkout with its Release build made (dotnet build -c Release src/Brindlewick). Each
# round runs, build after build: the title's first frame with a warm shader cache and with an empty one,
# the greenhouse's first frame from chapter3.sv and chapter6.sv, the prologue's first frame (the scene New
# Game opens), and the p99 of 600 frames of the title and of the chapter3.sv greenhouse (--measure 600).
# The game has a sound device, a PulseAudio null sink of its own, so its music plays as it would for a
# player. One renderer thread (LP_NUM_THREADS=1) unless LP_NUM_THREADS is set. It prints each run as it
# goes and then a table: each build's median and range over the rounds, and the median of each round's
# ratio to the first build, with the load average over the rounds.
#
# Needs: pulseaudio, pactl (pulseaudio-utils), xvfb-run, python3.
set -euo pipefail
if [ $# -lt 2 ]; then
  sed -n '2,16p' "$0" | sed 's/^# \{0,1\}//'
  exit 2
fi
rounds=$1; shift
builds=()
for c in "$@"; do builds+=("$(cd "$c" && pwd)"); done
here=$(cd "$(dirname "$0")/.." && pwd)
fixtures=$here/tests/Brindlewick.Tests/Fixtures
export LP_NUM_THREADS=${LP_NUM_THREADS:-1}
for c in "${builds[@]}"; do
  [ -x "$c/src/Brindlewick/bin/Release/net10.0/Brindlewick" ] || { echo "no Release build in $c"; exit 2; }
done

work=$(mktemp -d)
pulse=
cleanup() {
  [ -z "$pulse" ] || kill "$pulse" 2>/dev/null || true
  wait 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT

# The sound device: a PulseAudio of its own with one null sink, clocked like a sound card.
mkdir -p "$work/run" "$work/home" && chmod 700 "$work/run"
XDG_RUNTIME_DIR=$work/run HOME=$work/home pulseaudio -n --daemonize=no --exit-idle-time=-1 --use-pid-file=no \
  --disable-shm=yes --log-target=file:"$work/pulse.log" \
  --load="module-null-sink sink_name=bench rate=44100 channels=2" \
  --load="module-native-protocol-unix auth-anonymous=1" 2>/dev/null &
pulse=$!
export PULSE_SERVER=unix:$work/run/pulse/native
for _ in $(seq 50); do pactl info >/dev/null 2>&1 && break; sleep 0.1; done

# What each row runs: its name, then whether it gives the first frame or the p99, then the game's arguments.
rows=(
  "title, warm|first|--scene Start --measure 10"
  "title, empty shader cache|cold|--scene Start --measure 10"
  "greenhouse, chapter3.sv|first|--save $fixtures/chapter3.sv --measure 10"
  "greenhouse, chapter6.sv|first|--save $fixtures/chapter6.sv --measure 10"
  "prologue (New Game)|first|--scene Conversation_plolog --measure 10"
  "title, p99 of 600 frames|p99|--scene Start --measure 600"
  "greenhouse chapter3.sv, p99 of 600|p99|--save $fixtures/chapter3.sv --measure 600"
)

run() {  # build index, row → prints the figure
  local b=$1 kind=$2 args=$3 cache out v try
  out=$work/out
  # A run that ends before its figures (now and then the game crashes in native code under Xvfb with a
  # sound device, every build alike) is run again, up to twice.
  for try in 1 2 3; do
    cache=$work/mesa-$b
    [ "$kind" = cold ] && cache=$(mktemp -d -p "$work")
    (cd "${builds[$b]}/src/Brindlewick/bin/Release/net10.0" &&
      MESA_SHADER_CACHE_DIR=$cache BRINDLEWICK_DATA_DIR=$(mktemp -d -p "$work") \
        xvfb-run -a -s "-screen 0 1280x720x24" ./Brindlewick $args >"$out" 2>&1) || true
    if [ "$kind" = p99 ]; then
      v=$(sed -n 's/^scene .* p99 \([0-9.]*\) ms.*/\1/p' "$out" | head -1)
    else
      v=$(sed -n 's/^first frame \([0-9.]*\) s after start.*/\1/p' "$out" | head -1)
    fi
    [ -n "$v" ] && break
  done
  echo "$v"
}

# Each build's shader cache warmed once before the rounds.
for b in "${!builds[@]}"; do
  run "$b" first "--scene Start --measure 10" >/dev/null
  run "$b" first "--save $fixtures/chapter3.sv --measure 10" >/dev/null
done

results=$work/results
: >"$results"
n=${#builds[@]}
for r in $(seq 0 $((rounds - 1))); do
  load=$(cut -d' ' -f1 /proc/loadavg)
  for row in "${rows[@]}"; do
    IFS='|' read -r name kind args <<<"$row"
    for k in $(seq 0 $((n - 1))); do
      b=$(((k + r) % n))
      v=$(run "$b" "$kind" "$args")
      echo "round $((r + 1)) load $load  $name  build $((b + 1)): ${v:-none}"
      printf '%s\t%s\t%s\t%s\t%s\n' "$r" "$load" "$name" "$b" "${v:-nan}" >>"$results"
    done
  done
done

python3 - "$results" "${builds[@]}" <<'PY'
import sys, statistics as st, collections
path, builds = sys.argv[1], sys.argv[2:]
rows, loads, order = collections.defaultdict(dict), [], []
for line in open(path):
    r, load, name, b, v = line.rstrip("\n").split("\t")
    loads.append(float(load))
    if name not in order: order.append(name)
    rows[name].setdefault(int(b), {})[int(r)] = float(v)
def med(xs):
    xs = sorted(x for x in xs if x == x)
    return xs[len(xs) // 2] if xs else float("nan")
print()
print(f"load average over the rounds {min(loads):.1f} to {max(loads):.1f}; builds: " + ", ".join(f"{i + 1} {b}" for i, b in enumerate(builds)))
head = "| row | " + " | ".join(f"build {i + 1}" for i in range(len(builds))) + " | " + " | ".join(f"{i + 1} ÷ 1" for i in range(1, len(builds))) + " |"
print(head)
print("|" + "---|" * (1 + 2 * len(builds) - 1))
for name in order:
    unit = "ms" if "p99" in name else "s"
    cells, ratios = [], []
    for b in range(len(builds)):
        xs = [x for x in rows[name].get(b, {}).values() if x == x]
        cells.append(f"{med(xs):.2f} ({min(xs):.2f}–{max(xs):.2f}) {unit}" if xs else "none")
    for b in range(1, len(builds)):
        pairs = [rows[name][b][r] / rows[name][0][r] for r in rows[name].get(b, {}) if r in rows[name].get(0, {}) and rows[name][0][r] > 0]
        ratios.append(f"{med(pairs):.2f}× ({min(pairs):.2f}–{max(pairs):.2f})" if pairs else "none")
    print(f"| {name} | " + " | ".join(cells) + " | " + " | ".join(ratios) + " |")
PY
