#!/usr/bin/env bash
# Speaks the lines of lines.tsv that are new or changed, and removes the clips of lines that are gone.
# spoken.tsv records what each clip says; delete it to speak everything again.
# Needs Debian's festival, festvox-us-slt-hts, praat and sox (with Ogg Vorbis).
set -euo pipefail
cd "$(dirname "$0")"
export LC_ALL=C

for tool in festival praat sox; do
  command -v "$tool" >/dev/null || { echo "speak.sh: $tool is not installed" >&2; exit 1; }
done

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

speak() {
  local clip=$1
  printf '%s\n' "$2" >"$scratch/words.txt"
  rm -f "$scratch"/*.wav "$scratch/stresses.tsv"
  festival --batch speak.scm "(speak \"$scratch\")"
  praat --run cheer.praat "$scratch"
  mkdir -p "$(dirname "$clip")"
  # Warm the low voice, soften the hiss, even out the syllables, trim both ends, add a breath of room.
  sox -R "$scratch/cheerful.wav" -C 2 -c 1 "$clip.ogg" \
    gain -n -9 rate 44100 highpass 110 equalizer 320 1q 1.5 equalizer 3200 1q 2.5 treble -3 8000 \
    compand 0.005,0.08 6:-70,-70,-32,-26,-6,-13 0 -90 0.005 \
    silence 1 0.005 -54d reverse silence 1 0.005 -54d fade 0.02 reverse fade 0.004 \
    pad 0.02 0.15 reverb 14 70 22 0 0 -7 reverse fade 0.08 reverse gain -n -4.5
}

touch spoken.tsv
grep -v -e '^#' -e '^$' lines.tsv | sort >"$scratch/wanted.tsv"

while IFS=$'\t' read -r clip words; do
  if [[ ! -f $clip.ogg ]] || ! grep -qxF "$clip"$'\t'"$words" spoken.tsv; then
    echo "$clip: $words"
    speak "$clip" "$words" </dev/null
  fi
done <"$scratch/wanted.tsv"

for file in */*.ogg; do
  cut -f1 "$scratch/wanted.tsv" | grep -xF "${file%.ogg}" >/dev/null || rm -v "$file"
done
cp "$scratch/wanted.tsv" spoken.tsv
