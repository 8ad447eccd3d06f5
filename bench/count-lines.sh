#!/usr/bin/env bash
# Counts the lines of the desktop backend and of the engine's rendering, and of the classes that make the
# frame savings, from the files git tracks at a commit (HEAD unless given): every line of each file,
# comments and blank lines too, nothing generated (obj/, bin/). docs/performance.md's line tables are
# these figures.
#
#   bench/count-lines.sh [REV]        e.g.  bench/count-lines.sh 72f0bcc
#
# A class is its file NAME.cs wherever it lies in the two folders; a group is the sum of its classes (a
# class with no file at that commit counts 0).
set -euo pipefail
cd "$(dirname "$0")/.."
rev=${1:-HEAD}
backend=src/Brindlewick.Engine.Raylib
rendering=src/Brindlewick.Engine/Rendering
files=$(git ls-tree -r --name-only "$rev" -- "$backend" "$rendering")

lines_of() { git show "$rev:$1" | wc -l; }
folder() {
  local n=0 f
  for f in $(grep "^$1/" <<<"$files" || true); do n=$((n + $(lines_of "$f"))); done
  echo "$n"
}
class() {
  local n=0 f
  for f in $(grep -E "/$1\.cs$" <<<"$files" || true); do n=$((n + $(lines_of "$f"))); done
  echo "$n"
}
group() {
  local n=0 c
  for c in "$@"; do n=$((n + $(class "$c"))); done
  echo "$n"
}

b=$(folder "$backend") r=$(folder "$rendering")
printf '%-58s %6s\n' "commit" "$(git rev-parse --short "$rev")"
printf '%-58s %6d\n' "the desktop backend, $backend/" "$b" "the engine's rendering, $rendering/" "$r" "both" $((b + r))
savings=0
row() {
  local name=$1; shift
  local n; n=$(group "$@")
  savings=$((savings + n))
  printf '%-58s %6d\n' "$name ($*)" "$n"
}
row FrameRenderer FrameRenderer
row FrameSavings FrameSavings
row partial Damage UnchangedLead BackBufferProbe
row kept StillRuns KeptPlanner KeptLayer WindowSizedTarget CoverSquares
row fold Fold WindowBands
row "what an opaque picture covers" OpaqueCover OpaqueBlock OpaqueCore
row tight TightSprite TightSprites
row mipmaps TextureMipmaps TextureSampling
row texels TexelForPixel
row handover GlFlush
row shader TintShader
printf '%-58s %6d\n' "the savings with FrameRenderer and FrameSavings (the rows above)" "$savings"
# The kept layer's classes one by one, as the sections on it name them.
for c in StillRuns KeptPlanner KeptLayer WindowSizedTarget CoverSquares; do
  printf '%-58s %6d\n' "  $c" "$(class "$c")"
done
