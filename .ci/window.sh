#!/usr/bin/env bash
# Checks of the real game in its real window. Without arguments, lists them.
# usage: xvfb-run .ci/window.sh CHECK SCRATCH_FOLDER
set -euo pipefail
cd "$(dirname "$0")/.."

game=artifacts/bin/Swarmfall.Desktop/release/Swarmfall.dll
playtest=artifacts/bin/Swarmfall.Playtest/release/Swarmfall.Playtest.dll

check_menu_answers_a_click() {
  start_game
  [[ $(grep -m1 '^Scene ' "$log") == "Scene Loading" ]] || fail "the first scene is not Loading"
  click_a_menu_button
  stop_game
}

check_wide_window_answers_a_click() {
  start_game
  xdotool windowmove "$window" 0 0 windowsize --sync "$window" 1400 720
  click_a_menu_button
  stop_game
}

check_first_level_plays() {
  start_game
  fly_level_one
  stop_game
}

# The published build, copied elsewhere and started from yet another folder, needs nothing of the repository.
check_published_game_plays() {
  [[ -x dist/linux-x64/Swarmfall ]] || fail "there is no published build; ./publish.sh makes it"
  copy=$(mktemp -d)
  cp -r dist/linux-x64 "$copy/game"
  mkdir "$copy/elsewhere"
  folder=$copy/elsewhere start_game ../game/Swarmfall
  fly_level_one
  stop_game
}

check_music_plays_in_the_menu() {
  start_game_recording
  switch_off "sound switch"
  sleep 5
  stop_game
  expect_sound 0.01
}

check_sound_plays_in_a_fight() {
  start_game_recording
  switch_off "music switch"
  fly_level_one
  stop_game
  expect_sound 0.003
}

check_silence_with_sound_and_music_off() {
  start_game_recording
  switch_off "sound switch"
  switch_off "music switch"
  local silent_from
  silent_from=$(stat -c %s "$sound")
  fly_level_one
  stop_game
  # Only what was recorded once both were off counts.
  local total seconds
  total=$(stat -c %s "$sound") seconds=$(sound_stat "Length \(seconds\)")
  sox "$sound" -n trim "$(awk -v s="$seconds" -v from="$silent_from" -v all="$total" 'BEGIN { print s * from / all + 0.2 }')" stat 2>&1 |
    grep -oP '^Maximum amplitude: +\K\S+' | awk '{ exit !($1 < 0.001) }' || fail "there was sound with both switched off"
}

check_runs_without_a_sound_device() {
  ALSOFT_DRIVERS=none start_game
  click_a_menu_button
  stop_game
}

check_damaged_progress_is_restored() {
  echo '{ "kept": 7 }' >"$data/progress.backup.json"
  echo '{ "kept": ' >"$data/progress.json"
  start_game
  stop_game 'progress.json: line'
  grep -q '"kept": 7' "$data/progress.json" || fail "the last good copy was not restored"
  [[ -f $data/progress.damaged-1.json ]] || fail "the damaged file was not set aside"
}

# A folder where the progress file should be can't be read: the last good copy is loaded, and the folder is kept.
check_unreadable_progress_is_restored() {
  echo '{ "kept": 7 }' >"$data/progress.backup.json"
  mkdir "$data/progress.json"
  echo "in the way" >"$data/progress.json/note"
  start_game
  stop_game "progress.json: (Access to the path|kept as progress.damaged-1.json)"
  grep -q '"kept": 7' "$data/progress.json" || fail "the last good copy was not restored"
  [[ $(cat "$data/progress.damaged-1.json/note") == "in the way" ]] || fail "what was in the way was not kept"
}

# Killed at its first save after that, once the folder was moved aside and before the draft took its place.
check_restore_cut_short_loses_nothing() {
  echo '{ "kept": 7 }' >"$data/progress.backup.json"
  echo '{ "kept": 8 }' >"$data/progress.json.tmp"
  mkdir "$data/progress.damaged-1.json"
  echo "in the way" >"$data/progress.damaged-1.json/note"
  start_game
  stop_game "progress.json.tmp: the last save stopped"
  grep -q '"kept": 8' "$data/progress.json" || fail "the draft of the last save was not loaded"
  grep -q '"kept": 8' "$data/progress.backup.json" || fail "the spare copy does not hold the draft's progress"
  [[ $(cat "$data/progress.damaged-1.json/note") == "in the way" ]] || fail "what was in the way was not kept"
}

# A whole number saved as text is that number. A value that its key can't use is given up, and the file kept as it was.
check_odd_progress_is_kept() {
  local found='{ "firstplay": 1, "DaysCount": 15, "totalcoin": "12480", "unlockship1": "yes" }'
  echo "$found" >"$data/progress.json"
  start_game
  stop_game 'progress.json: "unlockship1" is "yes", which is not a whole number'
  grep -q '"totalcoin": 12480' "$data/progress.json" || fail "the coins were not kept"
  ! grep -q '"yes"' "$data/progress.json" || fail "the value that can't be used was saved again"
  [[ $(cat "$data/progress.damaged-1.json") == "$found" ]] || fail "the file as it was found was not kept"
}

# Killed at random while it saves, the game keeps every save that it said had landed.
check_kills_lose_nothing() {
  dotnet "$playtest" kill-game 3 --seed 1
}

check_second_copy_is_refused() {
  start_game
  expect_refusal "Swarmfall is already running." dotnet "$game"
  stop_game
}

check_no_display_is_reported() {
  expect_refusal "Swarmfall needs a display, and found none." env -u DISPLAY -u WAYLAND_DISPLAY dotnet "$game"
}

fail() {
  echo "$1" >&2
  tail -n 20 "$log" "$errors" >&2 || true
  exit 1
}

# Repeats a command until it succeeds, for up to a minute.
await() {
  local deadline=$((SECONDS + 60))
  until "$@"; do
    kill -0 "$pid" 2>/dev/null || fail "the game ended while waiting for: $*"
    ((SECONDS < deadline)) || fail "gave up waiting for: $*"
    sleep 0.2
  done
}

logged() { grep -qsxF "$1" "$log"; }

# Starts the built game, or the given program from the given folder.
start_game() {
  (($#)) || set -- dotnet "$game"
  (cd "${folder:-.}" && exec "$@") >"$log" 2>"$errors" &
  pid=$!
  # A click before the menu's door has opened is dropped.
  await logged "Scene NEWHOME settled"
  window=$(xdotool search --onlyvisible --name '^Swarmfall$') || fail "there is no window"
}

# The game must exit cleanly, with no errors but those that match the given pattern.
stop_game() {
  kill "$pid"
  wait "$pid" || fail "the game exited with status $?"
  pid=
  ! grep -qvE "^\[ALSOFT\]|${1:-^$}" "$errors" || fail "the game logged errors"
}

click_a_menu_button() {
  local size x y name
  size=$(xdotool getwindowgeometry "$window" | grep -oP 'Geometry: \K\S+')
  read -r x y name <<<"$(dotnet "$playtest" buttons --size "$size")"
  [[ $name ]] || fail "the menu has no button"
  await click_answered "$x" "$y" "$name"
}

# From the main menu into level 1, and through its first formation.
fly_level_one() {
  click_button play
  click_button "level 1" play
  click_button start play "level 1"
  await logged "Scene level1"
  await logged "CurrentWave 0"
  drag_the_ship
  await logged "active board trigger"
  xdotool mouseup 1
}

# Records what the game plays into a file, through the sound library's wave writer.
start_game_recording() {
  sound=$scratch/sound.wav
  printf '[general]\ndrivers=wave\n[wave]\nfile=%s\n' "$sound" >"$scratch/alsoft.conf"
  ALSOFT_CONF=$scratch/alsoft.conf ALSOFT_DRIVERS=wave start_game
}

# Turns one of the settings' switches off, from the main menu.
switch_off() {
  click_button settings
  click_button "$1" settings
  click_button "settings done" settings
}

sound_stat() { sox "$sound" -n stat 2>&1 | grep -oP "^$1: +\K\S+"; }

# The recording must be at least this loud on average, and never clip.
expect_sound() {
  local rms high low
  rms=$(sound_stat "RMS +amplitude") high=$(sound_stat "Maximum amplitude") low=$(sound_stat "Minimum amplitude")
  echo "sound: RMS $rms, peaks $low and $high"
  awk -v rms="$rms" -v least="$1" 'BEGIN { exit !(rms >= least) }' || fail "the sound was too quiet: RMS $rms"
  awk -v high="$high" -v low="$low" 'BEGIN { exit !(high < 0.99 && low > -0.99) }' || fail "the sound clipped"
}

# Clicks the named button of the screen that the other named buttons lead to.
click_button() {
  local size x y name wanted=$1
  shift
  size=$(xdotool getwindowgeometry "$window" | grep -oP 'Geometry: \K\S+')
  local after=()
  for name in "$@"; do after+=(--after "$name"); done
  read -r x y name <<<"$(dotnet "$playtest" buttons --size "$size" "${after[@]}" | grep -m1 " $wanted\$")"
  [[ $name == "$wanted" ]] || fail "there is no button \"$wanted\""
  await click_answered "$x" "$y" "$name"
}

# Puts the finger down and sweeps it across the lower field; it stays down, or the game would slow down.
drag_the_ship() {
  local size width height x
  size=$(xdotool getwindowgeometry "$window" | grep -oP 'Geometry: \K\S+')
  width=${size%x*} height=${size#*x}
  xdotool mousemove --window "$window" $((width / 2)) $((height * 4 / 5)) mousedown 1
  for x in 3 4 5 6 7 6 5 4 3 2 3 4 5; do
    xdotool mousemove --window "$window" $((width * x / 10)) $((height * 4 / 5))
    sleep 0.1
  done
}

# The button goes down and up at once, which is the click that is easiest to lose.
click_answered() {
  xdotool mousemove --window "$window" "$1" "$2" click 1
  sleep 0.5
  logged "Click $3"
}

expect_refusal() {
  local wanted=$1 said
  shift
  ! said=$(timeout 60 "$@" 2>&1) || fail "the game exited with status 0"
  [[ $said == "$wanted" ]] || fail "the game said: $said"
}

if (($# == 0)); then
  compgen -A function check_ | sed 's/^check_//'
  exit
fi

# Ends a game that is still running, and removes any copy of it.
clean_up() {
  [[ -z ${pid:-} ]] || kill -KILL "$pid" 2>/dev/null || true
  [[ -z ${copy:-} ]] || rm -rf "$copy"
}
trap clean_up EXIT

scratch=$(realpath -m "$2")
export XDG_DATA_HOME=$scratch ALSOFT_DRIVERS=null
data=$scratch/Swarmfall log=$scratch/log.txt errors=$scratch/errors.txt
mkdir -p "$data"
echo '{ "debug": true }' >"$data/config.json"
"check_$1"
