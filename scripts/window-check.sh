#!/usr/bin/env bash
# Starts the published game on a virtual display, plays a little with a real pointer and closes it;
# then starts it in bad surroundings. It waits as a player does, for a screen that takes taps, so that it holds on a
# busy machine too.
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
shot=$scratch/shot.ppm
trap 'kill $(jobs -p) 2>/dev/null; rm -rf "$scratch"' EXIT
openbox &>/dev/null &

fail() {
  echo "window check failed: $1" >&2
  cat "$data/errors.log" >&2 2>/dev/null
  exit 1
}

# Waits up to a minute for a command to succeed.
eventually() {
  local deadline=$((SECONDS + 60))
  until "$@" &>/dev/null; do
    ((SECONDS < deadline)) || fail "gave up waiting for: $*"
    sleep 0.2
  done
}

# The picture that the window shows now, into one file that the readings below look at.
capture() { import -window "$window" "ppm:$shot"; }
part_of_picture() { convert "$shot" -crop "$1" +repage rgb:- | md5sum; }
measure_strip() { convert "$shot" -crop 640x150+0+0 +repage -format "$1" info:; } # the strip above the popups
brightness() { measure_strip '%[fx:int(100*mean)]'; }
# The colour of one pixel, into r, g and b.
colour_at() {
  IFS=, read -r r g b < <(convert "$shot" -crop "1x1+$1+$2" -depth 8 \
    -format '%[fx:int(255*r)],%[fx:int(255*g)],%[fx:int(255*b)]\n' info:)
}

# Tells whether the capture is a picture that the game has drawn since the last one.
picture=
is_new_picture() {
  local seen=$picture
  picture=$(md5sum <"$shot")
  [[ $picture != "$seen" ]]
}

shows_a_picture() { capture && (($(measure_strip %k) > 200)); }
is_dimmed() { capture && (($(brightness) < title_brightness - 8)); }
is_bright() { capture && (($(brightness) >= title_brightness - 8)); }
is_green_at() { capture && colour_at "$@" && ((g > r + 50)); }
is_red_at() { capture && colour_at "$@" && ((r > g + 80)); }
is_yellow_at() { capture && colour_at "$@" && ((g > b + 80)); }
has_ended() { ! kill -0 "$pid"; }

# Something on every screen breathes or blinks, so the game draws new pictures all the time. Once it has drawn this
# many after a tap, it has taken the tap in and shows what came of it, however slowly it runs.
pictures_to_take_a_tap=6

# Waits until a reading of the screen stays the same while the game draws two new pictures, and keeps it in $steady:
# until_steady READING [ARGUMENT...], where READING reads the capture.
until_steady() {
  local deadline=$((SECONDS + 60)) same=0 reading
  steady=
  while :; do
    capture || fail "could not read the window"
    if is_new_picture; then
      reading=$("$@")
      if [[ $reading == "$steady" ]]; then
        ((++same < 2)) || return 0
      else
        same=0 steady=$reading
      fi
    fi
    ((SECONDS < deadline)) || fail "gave up waiting for $* to come to rest"
  done
}

# Waits until the game has taken in the taps given so far.
until_taken() {
  local pictures=0 deadline=$((SECONDS + 60))
  while ((pictures < pictures_to_take_a_tap)); do
    capture && is_new_picture && ((++pictures))
    ((SECONDS < deadline)) || fail "the game stopped drawing"
  done
}

# Taps at X Y, once a reading of the screen has come to rest, until a test of the next screen holds:
# tap_until TEST X Y [READING...]. The reading is by default the picture of the spot tapped. A screen may show before
# it takes taps, as the day does while it opens, so the tap is given again when the game has taken it in and the
# reading is still what it was before it.
tap_until() {
  local test=$1 x=$2 y=$3 before pictures deadline=$((SECONDS + 60))
  shift 3
  (($#)) || set -- part_of_picture "120x60+$((x - 60))+$((y - 30))"
  until_steady "$@"
  before=$steady
  for _ in {1..5}; do
    click_at "$x" "$y"
    pictures=0
    until ((pictures >= pictures_to_take_a_tap)) && [[ $("$@") == "$before" ]]; do
      $test &>/dev/null && return
      is_new_picture && ((++pictures))
      ((SECONDS < deadline)) || fail "tapped at $x $y, and gave up waiting for: $test"
    done
  done
  fail "tapped at $x $y five times, and the screen did not take it"
}

# Presses and releases the button within a millisecond, as a touchpad tap does.
click_at() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# On a first start, the start button opens the terms over a dimmed title, and Escape closes them. The title takes
# taps once it has faded in.
tap_start_and_go_back() {
  xdotool windowactivate --sync "$window"
  until_steady brightness
  title_brightness=$steady
  tap_until is_dimmed 320 885 brightness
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

# A fast click must be one tap, also under a window manager: three on an upgrade buy exactly three. The evening
# menu is reached by closing the day early from the pause menu and confirming its result; its upgrades take taps once
# the status panel has come to rest, after its slide and the evening's banner.
upgrade_with_fast_clicks() {
  start save=menu-saved-up
  xdotool windowactivate --sync "$window"
  tap_until 'is_yellow_at 555 45' 320 885 brightness # start
  tap_until 'is_red_at 470 800' 555 57               # the pause menu, which the day refuses while it opens
  tap_until 'is_green_at 300 935' 470 800            # early closing
  tap_until 'is_red_at 380 948' 300 948              # the result's OK, beside which the menu has its next day
  until_steady part_of_picture 360x640+40+130
  for _ in {1..3}; do
    click_at 505 320 # the red goods
    sleep 0.7
  done
  until_taken # a tap still on its way when the window closes goes with it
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
