#!/usr/bin/env bash
# Publishes the game for Windows and plays it under Wine in a virtual screen: from a first start through the consent and
# the gift to the menu, then into a full match and past its kick-off. It fails if the game logs an error or if the coins
# it was given are not in the Windows data folder. Pictures of each step are left beside the log. Not part of ./test.sh:
# it needs Wine, and takes a few minutes.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

readonly out=artifacts/windows
readonly build=$out/game
readonly log=$out/console.txt
readonly window_name="Velmora Football"
# Where a button lies, in pixels from the top left of the window, at the size the game opens with: 540 by 960 for the
# menus. Enter picks the highlighted button of the match menus.
readonly accept="337 817"
readonly gift="477 316"
readonly collect="269 653"
readonly play="269 750"
readonly full_match="387 380"

if [ "${1:-}" != --in-screen ]; then
  command -v wine >/dev/null || {
    echo "Wine is missing: apt-get install -y wine64"
    exit 1
  }
  rm -rf "$out"
  mkdir -p "$out"
  echo "Publishing for Windows..."
  dotnet publish src/Velmora.Desktop -c Release -r win-x64 --self-contained -o "$build" --nologo -v quiet >"$out/publish.txt"
  exec xvfb-run -a -s "-screen 0 1920x1080x24" "$PWD/tools/windows-under-wine.sh" --in-screen
fi

# The runtime stops early under Wine unless it may map memory that is both writable and executable. The prefix, a
# Windows of its own, stays out of the source tree: its drive Z: is the whole file system.
WINEPREFIX=$(mktemp -d "${TMPDIR:-/tmp}/velmora-wine.XXXXXX")
export WINEPREFIX WINEDEBUG=-all DOTNET_EnableWriteXorExecute=0
data_folder=$WINEPREFIX/drive_c/users/$(id -un)/AppData/Roaming/$window_name

step() { echo "$(date +%T) $*"; }
picture() { import -window root "$out/$1.png"; }
window() { xdotool search --name "$window_name" | head -n 1; }
click() {
  local x y X Y WIDTH HEIGHT WINDOW SCREEN
  read -r x y <<<"$1"
  eval "$(xdotool getwindowgeometry --shell "$(window)")"
  xdotool mousemove $((X + x)) $((Y + y))
  sleep 0.3
  xdotool click 1
}
press() { xdotool key --window "$(window)" "$1" 2>/dev/null; }
# Wine may take the first click on a window only to bring it forward: press again until the game shows it heard.
click_until() {
  local place=$1 heard=$2 tries
  for tries in 1 2 3 4 5; do
    click "$place"
    sleep 3
    eval "$heard" && return 0
  done
  echo "FAILED: no answer to a click at $place: $heard"
  return 1
}
kept() { grep -q "\"$1\"" "$data_folder/settings.json" 2>/dev/null; }
landscape() {
  local X Y WIDTH HEIGHT WINDOW SCREEN
  eval "$(xdotool getwindowgeometry --shell "$(window)")"
  ((WIDTH > HEIGHT))
}
wait_in_log() {
  local seconds=$2
  until grep -q -- "$1" "$log"; do
    ((seconds-- > 0)) || {
      echo "FAILED: not in the log within $2 s: $1"
      return 1
    }
    sleep 1
  done
}
finish() {
  wineserver -k 2>/dev/null || true
  cp -r "$data_folder" "$out/data-folder" 2>/dev/null || true
  rm -rf "$WINEPREFIX"
}
trap finish EXIT

step "Making a Wine prefix"
# Without Wine's own .NET and browser, which the game needs neither of, and which would ask to be installed.
WINEDLLOVERRIDES="mscoree,mshtml=" wineboot -i >"$out/wineboot.txt" 2>&1
wineserver -w

step "Starting the game"
(cd "$build" && exec wine Velmora.Desktop.exe --verbose --seed 1) >"$log" 2>&1 &
disown
timeout 120 xdotool search --sync --name "$window_name" >/dev/null
wait_in_log "RC Rewarded" 90
sleep 10
picture 1-consent
click_until "$accept" "kept GDPR"
sleep 2
picture 2-menu

step "Collecting the gift"
click "$gift"
sleep 2
click_until "$collect" "kept WelcomeGift"

step "Going to a full match"
click "$play"
sleep 3
picture 3-modes
click_until "$full_match" landscape
sleep 10
picture 4-teams
press Return
sleep 4
picture 5-line-ups
press Return
wait_in_log "PrePositionTeamsForKickOff" 120
sleep 8
picture 6-kick-off

step "Kicking off"
press s
sleep 10
picture 7-playing

failures=0
if grep -E '^(fail|crit)|Unhandled' "$log"; then
  echo "FAILED: the game logged errors"
  failures=1
fi
if grep -q '"All_Coins": {' "$data_folder/settings.json" 2>/dev/null &&
  grep -A1 '"All_Coins"' "$data_folder/settings.json" | grep -q '"float": 100'; then
  echo "ok      the gift's 100 coins are kept in ${data_folder#"$WINEPREFIX/"}"
else
  echo "FAILED: no coins in ${data_folder#"$WINEPREFIX/"}"
  failures=1
fi
echo "ok      the teams lined up for the kick-off; 7-playing.png shows the match after the pass key"
echo "Pictures and the log are in $out."
exit "$failures"
