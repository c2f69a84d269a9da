#!/usr/bin/env bash
# Run under Xvfb by .ci/run: Home resting with its carousel. The window's own pixels (redrawn only where the
# carousel changed) must equal a full redraw of the same frame, and a hidden window must draw nothing.
set -uo pipefail
app=$1 work=$2
"$app" --data-dir "$work/idle-data" --gallery-dir "$work/idle-gallery" --script "$work/idle-home.script" >/dev/null 2>&1 &
pid=$!
for _ in $(seq 1 300); do [ -s "$work/idle_home.png" ] && break; sleep 0.1; done
[ -s "$work/idle_home.png" ] || { echo "idle Home: no screenshot"; kill $pid; exit 1; }
window=$(xdotool search --pid $pid | tail -1)
same=0
for i in $(seq 1 10); do
  import -window "$window" "$work/idle-grab.png" 2>/dev/null
  if compare -metric AE "$work/idle_home.png" "$work/idle-grab.png" null: 2>/dev/null; then same=1; break; fi
  sleep 0.2
done
rasteriser_ticks() { for t in /proc/$pid/task/*; do case $(cat "$t/comm") in llvmpipe*) awk '{print $14+$15}' "$t/stat";; esac; done | awk '{s+=$1} END {print s+0}'; }
xdotool windowunmap "$window"
sleep 0.5
before=$(rasteriser_ticks) cpu_before=$(awk '{print $14+$15}' /proc/$pid/stat)
sleep 6
after=$(rasteriser_ticks) cpu_after=$(awk '{print $14+$15}' /proc/$pid/stat)
xdotool windowmap "$window"
kill $pid 2>/dev/null
wait $pid 2>/dev/null
echo "idle Home: window equals a full redraw: $([ $same = 1 ] && echo yes || echo NO); hidden for 6 s: process $((cpu_after - cpu_before)) ticks, rasteriser $((after - before)) ticks"
[ $same = 1 ] || { echo "idle Home: the window's pixels differ from a full redraw"; exit 1; }
# A hidden window draws nothing, so the software rasteriser has nothing to do (a few ticks allow for its own housekeeping).
[ $((after - before)) -le 5 ] || { echo "idle Home: the hidden window kept drawing"; exit 1; }
