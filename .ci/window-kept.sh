#!/usr/bin/env bash
# Run under Xvfb by .ci/run. With a window manager that keeps no copy of a window's pixels (openbox), the window must
# show its whole picture within a second after two things that take it away: a PNG export (drawn off screen on the
# window's own device) and a minimise followed by a restore. The resting window draws nothing unless something
# changes, so a lost picture would otherwise stay black around the next small change.
set -uo pipefail
app=$1 work=$2
openbox >/dev/null 2>&1 &
wm=$!
sleep 0.5
"$app" --data-dir "$work/kept-data" --gallery-dir "$work/kept-gallery" --script "$work/window-kept.script" >/dev/null 2>&1 &
pid=$!
finish() { kill $pid $wm 2>/dev/null; wait $pid 2>/dev/null; }
for _ in $(seq 1 300); do [ -s "$work/kept_export.png" ] && break; sleep 0.1; done
[ -s "$work/kept_export.png" ] || { echo "kept window: no screenshot"; finish; exit 1; }
window=$(xdotool search --pid $pid | tail -1)
# The window's pixels match the app's own full redraw within a second (five looks, 0.2 s apart). A few hundred pixels
# may differ where something moves under the dimmed background; a lost picture differs in hundreds of thousands.
shows_whole() {
  for _ in 1 2 3 4 5; do
    import -window "$window" "$work/kept-grab.png" 2>/dev/null
    differ=$(compare -metric AE "$work/kept_export.png" "$work/kept-grab.png" null: 2>&1 >/dev/null)
    [ "${differ%%.*}" -lt 2000 ] 2>/dev/null && return 0
    sleep 0.2
  done
  return 1
}
shows_whole || { echo "kept window: after a PNG export the window does not show its whole picture"; finish; exit 1; }
xdotool windowminimize --sync "$window"
sleep 1
xdotool windowactivate --sync "$window" 2>/dev/null || xdotool windowmap --sync "$window"
shows_whole || { echo "kept window: after a minimise and restore the window does not show its whole picture"; finish; exit 1; }
finish
echo "kept window: whole after a PNG export and after a minimise and restore"
