#!/usr/bin/env bash
# Starts the published game on a virtual display, plays a little with a real pointer and closes it;
# then starts it in bad surroundings.
set -euo pipefail
source "$(dirname "$0")/common.sh"

if [[ ${1:-} != --on-display ]]; then
  need_packages "${drawing_packages[@]}" "${window_packages[@]}" xvfb xauth xdotool openbox imagemagick x11-utils \
    libpipewire-0.3-0 # a sound library with no configuration, which has its own say on the terminal
  publish_game
  quietly dotnet build "$root/tools/Workbench" -c Release -o "$root/artifacts/workbench"
  exec xvfb-run --auto-servernum --server-args='-screen 0 1280x1400x24' "$0" --on-display
fi

unset WAYLAND_DISPLAY
game=$root/artifacts/game/tubbet
workbench() { dotnet "$root/artifacts/workbench/TubbetShop.Workbench.dll" "$@"; }
scratch=$(mktemp -d)
data=$scratch/data
trap 'kill $(jobs -p) 2>/dev/null; rm -rf "$scratch"' EXIT
openbox &>/dev/null &

fail() {
  echo "window check failed: $1" >&2
  cat "$data/errors.log" >&2 2>/dev/null
  exit 1
}

# Waits up to half a minute for a command to succeed.
eventually() {
  for _ in {1..150}; do
    "$@" &>/dev/null && return
    sleep 0.2
  done
  fail "gave up waiting for: $*"
}

measure() { import -window "$window" -crop 640x150+0+0 -format "$1" info:; } # of the strip above the popups
shows_a_picture() { (($(measure %k) > 200)); }
has_ended() { ! kill -0 "$pid"; }

brightness() { measure '%[fx:int(100*mean)]'; }
is_dimmed() { (($(brightness) < title_brightness - 8)); }
is_bright() { ! is_dimmed; }

# On a first start, the start button opens the terms over a dimmed title, and Escape closes them.
tap_start_and_go_back() {
  sleep 1
  title_brightness=$(brightness)
  xdotool windowactivate --sync "$window" mousemove --window "$window" 320 885 click 1
  eventually is_dimmed
  xdotool key Escape
  eventually is_bright
}

processor_ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }
ticks_in_four_seconds() {
  local ticks
  ticks=$(processor_ticks)
  sleep 4
  echo $(($(processor_ticks) - ticks))
}

# A tick is a hundredth of a second, so 2 % of a core is 8 ticks in four seconds.
rest_minimised() {
  xdotool windowminimize --sync "$window"
  sleep 3
  local ticks
  ticks=$(ticks_in_four_seconds)
  ((ticks < 8)) || fail "minimised, the game used $ticks ticks in four seconds"
  echo "ok: rests while minimised ($ticks ticks in four seconds)"
  xdotool windowactivate "$window"
  eventually shows_a_picture
}

# Behind another window the game draws a few pictures a second, and stays under half a core (200 ticks in four
# seconds), where without a graphics card it takes more than a core in front.
rest_behind_another_window() {
  xdotool windowactivate --sync "$window"
  sleep 1
  local front behind other
  front=$(ticks_in_four_seconds)
  xmessage -geometry 300x120+40+40 'in front of the game' &>/dev/null &
  other=$!
  eventually is_behind
  sleep 1
  behind=$(ticks_in_four_seconds)
  kill "$other"
  ((behind < 200)) || fail "behind another window, the game used $behind ticks in four seconds ($front in front)"
  echo "ok: draws little behind another window ($behind ticks in four seconds, $front in front)"
  xdotool windowactivate --sync "$window"
}
is_behind() { [[ $(xdotool getactivewindow) != "$window" ]]; }

# Starts the game on a fresh data folder, or on one that holds a scenario's save: start [save=NAME] [VARIABLE=VALUE...]
start() {
  rm -rf "$data"
  if [[ ${1:-} == save=* ]]; then
    workbench save "$data" "${1#save=}" >/dev/null
    shift
  fi
  env "$@" "$game" --data-dir "$data" &>"$scratch/terminal" &
  pid=$!
  eventually xdotool search --onlyvisible --pid "$pid"
  window=$(xdotool search --onlyvisible --pid "$pid")
  eventually shows_a_picture
}

expect_clean_exit() {
  eventually has_ended
  wait "$pid" || fail "the game ended with status $?"
  [[ ! -s $data/errors.log ]] || fail "the game logged errors"
  [[ -s $data/savedata ]] || fail "the game did not save"
  # Nothing on the terminal, but for one line where there is no sound.
  local said
  said=$(<"$scratch/terminal")
  [[ -z $said || $said == 'No sound device could be opened; the game plays without sound.' ]] ||
    fail "the game wrote to the terminal: $said"
}

expect_refusal() {
  local words=$1 output
  shift
  if output=$(timeout 30 "$@" 2>&1); then fail "accepted: $*"; fi
  [[ $output == *"$words"* && $output != *'   at '* ]] || fail "expected '$words' and no stack trace, got: $output"
}

# The colour of one pixel of the window, into r, g and b.
read_colour_at() {
  IFS=, read -r r g b < <(import -window "$window" -crop "1x1+$1+$2" -depth 8 \
    -format '%[fx:int(255*r)],%[fx:int(255*g)],%[fx:int(255*b)]\n' info:)
}
is_green_at() { read_colour_at "$@" && ((g > r + 50)); }
is_red_at() { read_colour_at "$@" && ((r > g + 80)); }
is_yellow_at() { read_colour_at "$@" && ((g > b + 80)); }

# Presses and releases the button within a millisecond, as a touchpad tap does.
click_at() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# A fast click must be one tap, also under a window manager: three on an upgrade buy exactly three. The evening
# menu is reached by closing the day early from the pause menu and confirming its result.
upgrade_with_fast_clicks() {
  start save=menu-saved-up
  xdotool windowactivate --sync "$window"
  click_at 320 885 # start
  eventually is_yellow_at 555 45
  click_at 555 57 # the pause menu
  eventually is_red_at 470 800
  click_at 470 800 # early closing
  eventually is_green_at 300 935
  click_at 300 948 # the result's OK
  eventually is_green_at 505 300
  sleep 1
  for _ in {1..3}; do
    click_at 505 320 # the red goods
    sleep 0.7
  done
  xdotool key alt+F4
  expect_clean_exit
  local upgrades
  upgrades=$(workbench save "$data" | grep -o '"upgrades":\[[0-9]*')
  [[ $upgrades == '"upgrades":[7' ]] || fail "three fast clicks took the red goods from 4 to ${upgrades#*[} upgrades, not 7"
  echo "ok: a fast click is one tap"
}

eventually xdotool get_num_desktops # the window manager is up
upgrade_with_fast_clicks
start
tap_start_and_go_back
rest_behind_another_window
rest_minimised
expect_refusal 'already running' "$game" --data-dir "$data"
xdotool windowactivate --sync "$window" key alt+F4
expect_clean_exit
echo "ok: plays, keeps a second copy out, closes"

start SDL_OPENGL_LIBRARY=/nonexistent SDL_AUDIO_DRIVER=none
kill -TERM "$pid"
expect_clean_exit
echo "ok: plays without OpenGL and sound, quits on SIGTERM"

echo '<fontconfig/>' >"$scratch/no-fonts.conf"
expect_refusal 'no display' env -u DISPLAY "$game" --data-dir "$data"
expect_refusal 'fonts-noto-cjk' env FONTCONFIG_FILE="$scratch/no-fonts.conf" "$game" --data-dir "$data"
expect_refusal 'Usage' "$game" --no-such-option
rm "$data/savedata" && mkdir "$data/savedata"
expect_refusal 'savedata' "$game" --data-dir "$data"
echo '{ broken' >"$data/settings.json"
expect_refusal 'settings.json' "$game" --data-dir "$data"
echo "ok: explains bad surroundings"
