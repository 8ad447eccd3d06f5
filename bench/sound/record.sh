#!/usr/bin/env bash
# Records what the game sounds like in one scene and prints the figures a listener would notice.
#
#   bench/sound/record.sh SCENE SECONDS [SAVE]        e.g.  bench/sound/record.sh Greenhouse 150 tests/Brindlewick.Tests/Fixtures/chapter3.sv
#
# It starts a PulseAudio of its own (its own runtime folder, one null sink, nothing else), a virtual
# display of its own, and the game in SCENE (playing the working save SAVE when given) with its sound going
# to that sink; it records the sink for SECONDS and prints the peak and loudness, where each tune starts,
# the error of every loop seam and the silences over 20 ms inside the music. Your own sound server, display
# and saves are left alone. The recording is kept as OUT (default /tmp/brindlewick-SCENE.wav); with
# SPECTROGRAM=1 a spectrogram of it is written next to it (OUT with .png).
#
# Needs: pulseaudio, parec (pulseaudio-utils), sox, Xvfb, dotnet. On Debian:
#   apt-get install pulseaudio pulseaudio-utils sox xvfb
# GAME=path/to/Brindlewick.dll runs that build instead of building this checkout (to compare two builds).
set -euo pipefail
cd "$(dirname "$0")/../.."

if [ $# -lt 2 ]; then
  sed -n '2,16p' "$0" | sed 's/^# \{0,1\}//'
  exit 2
fi
scene=$1 seconds=$2 save=${3:-}
out=${OUT:-/tmp/brindlewick-$scene.wav}

for tool in pulseaudio parec pactl sox Xvfb dotnet; do
  command -v "$tool" >/dev/null || { echo "record.sh needs $tool (apt-get install pulseaudio pulseaudio-utils sox xvfb)"; exit 2; }
done
[ -z "$save" ] || [ -f "$save" ] || { echo "no save file at $save"; exit 2; }

if [ -z "${GAME:-}" ]; then
  dotnet build src/Brindlewick -c Release -v q -nologo >/dev/null
  GAME=src/Brindlewick/bin/Release/net10.0/Brindlewick.dll
fi
dotnet build bench/Brindlewick.Bench -c Release -v q -nologo >/dev/null

work=$(mktemp -d)
pids=()
cleanup() {
  for p in "${pids[@]}"; do kill "$p" 2>/dev/null || true; done
  wait 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT

# The sound server: a null sink is clocked like a sound card, so the game plays in real time into it.
export XDG_RUNTIME_DIR=$work/run HOME=$work/home PULSE_SERVER=unix:$work/run/pulse/native
mkdir -p "$XDG_RUNTIME_DIR" "$HOME" && chmod 700 "$XDG_RUNTIME_DIR"
pulseaudio -n --daemonize=no --exit-idle-time=-1 --use-pid-file=no --disable-shm=yes --log-target=file:"$work/pulse.log" \
  --load="module-null-sink sink_name=record rate=44100 channels=2" \
  --load="module-native-protocol-unix auth-anonymous=1" 2>/dev/null &
pids+=($!)
for _ in $(seq 50); do pactl info >/dev/null 2>&1 && break; sleep 0.1; done
pactl set-default-sink record

# The display: Xvfb picks a free number itself.
Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
pids+=($!)
for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
export DISPLAY=:$(cat "$work/display")

parec -d record.monitor --format=s16le --rate=44100 --channels=2 --raw >"$work/sound.raw" &
pids+=($!)
args=(--scene "$scene")
[ -n "$save" ] && args+=(--save "$save")
BRINDLEWICK_DATA_DIR=$work/data dotnet "$GAME" "${args[@]}" >"$work/game.log" 2>&1 &
game=$!
pids+=($game)
sleep "$seconds"
kill "$game" 2>/dev/null || true
sleep 0.3
kill "${pids[2]}" 2>/dev/null || true
sleep 0.2

sox -t raw -r 44100 -e signed -b 16 -c 2 "$work/sound.raw" "$out"
echo "scene       $scene${save:+ with $save}, recorded for $seconds s into $out"
dotnet bench/Brindlewick.Bench/bin/Release/net10.0/Brindlewick.Bench.dll --sound "$out"
if [ "${SPECTROGRAM:-0}" = 1 ]; then
  sox "$out" -n remix 1,2 spectrogram -x 1600 -y 513 -z 90 -t "$scene" -o "${out%.wav}.png"
  echo "spectrogram ${out%.wav}.png"
fi
