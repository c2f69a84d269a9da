#!/usr/bin/env bash
# Times the app's first frame against a bare MonoGame window, paired round by round on this machine.
#   bench/first-frame.sh [ROUNDS] [STORE_FOLDER]
# Both are published as users get them (self-contained, ReadyToRun) and run under Xvfb; each round runs the bare
# window, then the app on a fresh copy of STORE_FOLDER (or an empty data folder). The app's time is the start-up
# timeline's "first frame" mark in its log file: the first presented frame, in ms since the process started.
# Prints each round, then the medians and their ratio.
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=${1:-9} store=${2:-}
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
export ALSOFT_DRIVERS=null DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
dotnet publish src/Avatarium -p:PublishProfile=linux-x64 -o "$out/app" -v quiet -nologo >/dev/null
dotnet publish bench/BareWindow -c Release -r linux-x64 --self-contained -p:PublishReadyToRun=true -o "$out/bare" -v quiet -nologo >/dev/null
printf 'frames 3\nquit\n' > "$out/quit.script"
screen=(xvfb-run -a -s "-screen 0 1280x1400x24")
for round in $(seq 1 "$rounds"); do
  bare=$("${screen[@]}" "$out/bare/BareWindow" | sed -nE 's/first frame ([0-9]+) ms/\1/p')
  rm -rf "$out/data" "$out/gallery"
  if [ -n "$store" ]; then cp -r "$store" "$out/data"; fi
  "${screen[@]}" "$out/app/Avatarium" --data-dir "$out/data" --gallery-dir "$out/gallery" --script "$out/quit.script" >/dev/null 2>&1
  app=$(sed -nE 's/.*start-up: first frame took .* \(at ([0-9.]+) ms\).*/\1/p' "$out/data/logs/avatarium.log" | tail -1)
  echo "round $round: bare $bare ms, app $app ms"
  echo "$bare $app" >> "$out/rounds"
done
sort -n -k1 "$out/rounds" | awk '{ b[NR] = $1 } END { print b[int((NR + 1) / 2)] }' > "$out/bare-median"
sort -n -k2 "$out/rounds" | awk '{ a[NR] = $2 } END { print a[int((NR + 1) / 2)] }' > "$out/app-median"
awk -v b="$(cat "$out/bare-median")" -v a="$(cat "$out/app-median")" \
  'BEGIN { printf "medians: bare window %s ms, app %s ms, app / bare %.2f\n", b, a, a / b }'
