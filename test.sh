#!/usr/bin/env bash
# Installs what is missing, checks the format, builds, runs the tests, and runs the game in a real window.
set -uo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")" || exit 1

readonly window_packages=(xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6
  libxinerama1 libxrandr2 libasound2)
readonly results=artifacts/checks
passed=0
failed=0

install_window_packages() {
  command -v apt-get >/dev/null || return 0
  dpkg -s "${window_packages[@]}" >/dev/null 2>&1 && return 0
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=240)
  [ "$(id -u)" = 0 ] || apt=(sudo "${apt[@]}")
  "${apt[@]}" update && "${apt[@]}" install -y --no-install-recommends "${window_packages[@]}"
}

check_format() { dotnet tool restore && dotnet csharpier check .; }

build() { dotnet build -c Release --nologo && ./lab --help; }

run_tests() { dotnet "artifacts/bin/$1/release/$1.dll" -noColor; }

in_window() { xvfb-run -a -s "-screen 0 1920x1080x24" "$@"; }

# The program itself, as a player starts it: it must open its window, complain of nothing and leave when asked.
start_game() {
  in_window bash -c '
    dotnet artifacts/bin/Velmora.Desktop/release/Velmora.Desktop.dll --data-dir "$0/data" >"$0/console.txt" 2>&1 &
    timeout 60 xdotool search --sync --name "Velmora Football" && sleep 5
    opened=$?
    kill $! && wait $! && exit $opened' "$results" || return
  ! grep -E '^(fail|crit)|Unhandled' "$results/console.txt"
}

# Each check runs in the background, with its output and its status in a file of its name.
begin() {
  local name=$1
  shift
  {
    "$@" >"$results/$name.log" 2>&1
    echo $? >"$results/$name.status"
  } &
}

# A suite counts as its tests; any other check counts as one.
tally() {
  wait
  local name status summary
  for name in "$@"; do
    status=$(cat "$results/$name.status")
    summary=$(sed -nE 's/.*Total: ([0-9]+), Errors: [0-9]+, Failed: ([0-9]+).*/\1 \2/p' "$results/$name.log")
    read -r total broken <<<"${summary:-1 0}"
    if [ "$status" = 0 ]; then
      echo "ok      $name${summary:+ ($total tests)}"
    else
      tail -n 80 "$results/$name.log"
      echo "FAILED  $name"
      broken=$((broken > 0 ? broken : 1))
    fi
    passed=$((passed + total - broken))
    failed=$((failed + broken))
  done
}

rm -rf "$results"
mkdir -p "$results"

begin packages install_window_packages
begin format check_format
begin build build
tally packages format build

if [ "$(cat "$results/build.status")" = 0 ]; then
  begin platform-tests run_tests Velmora.Platform.Tests
  begin game-tests run_tests Velmora.Game.Tests
  begin content-tests run_tests Velmora.Content.Tests
  begin desktop-tests run_tests Velmora.Desktop.Tests
  begin matches ./lab match --seed 1 --count 4
  begin levels ./lab levels --seed 1 --to 36
  begin monkey ./lab monkey --seed 2 --minutes 10
  begin tour in_window ./lab tour --out "$results/tour"
  tally platform-tests game-tests content-tests desktop-tests matches levels monkey tour
  begin window start_game
  tally window
fi

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
