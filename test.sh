#!/usr/bin/env bash
# Runs every check: the build, the format, the tests, and the real window on a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"
source .ci/packages.sh

install_missing "${game_packages[@]}" "${check_packages[@]}"

results=$PWD/artifacts/checks
rm -rf "$results"
mkdir -p "$results"
passed=0 failed=0

check() {
  local name=$1
  shift
  echo "== $name"
  if "$@"; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    echo "FAILED: $name"
    return 1
  fi
}

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

# Counts each test. A run that breaks off without a failed test counts as one failure.
run_tests() {
  echo "== tests"
  local status=0 good bad
  dotnet test --no-build --configuration Release --logger "trx;LogFileName=$results/tests.trx" || status=$?
  good=$(grep -soP '<Counters.* passed="\K\d+' "$results/tests.trx" || echo 0)
  bad=$(grep -soP '<Counters.* failed="\K\d+' "$results/tests.trx" || echo 0)
  ((bad > 0 || (status == 0 && good > 0))) || bad=1
  passed=$((passed + good)) failed=$((failed + bad))
}

# Flies every level on every ship, unhurt, with one seed. The table is kept; a failure shows it whole.
campaign() {
  local status=0
  dotnet run --no-build --configuration Release --project tools/Swarmfall.Playtest -- campaign --seed 1 \
    >"$results/campaign.txt" || status=$?
  if ((status == 0)); then tail -n 1 "$results/campaign.txt"; else cat "$results/campaign.txt"; fi
  return $status
}

on_screen() { xvfb-run --auto-servernum --server-args "-screen 0 1920x1080x24" "$@"; }

# The build comes first: the format check needs the constants that it bakes.
check "build" dotnet build --configuration Release --verbosity quiet -p:RestoreLockedMode=true || finish
check "format" dotnet format --verify-no-changes --no-restore || true
run_tests
check "campaign" campaign || true
# Random play over every scene, from two seeds: ten minutes of game time, in a few seconds.
check "monkey" dotnet artifacts/bin/Swarmfall.Playtest/release/Swarmfall.Playtest.dll monkey --seed 1 --runs 2 --minutes 5 || true
for name in $(.ci/window.sh); do
  check "window: $name" on_screen .ci/window.sh "$name" "$results/$name" || true
done
finish
