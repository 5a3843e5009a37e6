#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test, the windowed ones on a virtual display.
set -euo pipefail
cd "$(dirname "$0")"
source tools/system-packages.sh
need_packages "${WINDOW_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

dotnet build --verbosity quiet

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"
jobs=()

start() {
  local name=$1
  shift
  "$@" >"$results/$name.log" 2>&1 &
  jobs+=("$!:$name")
}

# start_tests NAME PROJECT [OPTIONS]
start_tests() {
  local name=$1 project=$2 display=()
  shift 2
  if [[ $project == Desktop.Tests ]] && command -v xvfb-run >/dev/null; then
    # Without -noreset the server resets whenever its last window closes, and refuses the next window for a moment.
    display=(xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24 -noreset')
  fi
  start "$name" ${display[@]+"${display[@]}"} dotnet test "artifacts/bin/$project/release/Countersteer.$project.dll" \
    --results-directory "$results" --logger "trx;LogFileName=$name.trx" "$@"
}

start format dotnet format --verify-no-changes --no-restore

# The playthrough of the real window plays by the clock, so it runs on its own once everything else is done.
playthrough="FullyQualifiedName~Desktop.Tests.PlaythroughTests"
for folder in tests/*.Tests; do
  project=$(basename "$folder")
  case $project in
    Game.Tests) ;;
    Desktop.Tests) start_tests "$project" "$project" --filter "FullyQualifiedName!~Desktop.Tests.PlaythroughTests" ;;
    *) start_tests "$project" "$project" ;;
  esac
done

# A process holds one game at a time, so each folder of playthroughs gets a process of its own.
others="FullyQualifiedName~Countersteer"
for folder in tests/Game.Tests/*/; do
  area=$(basename "$folder")
  start_tests "Game.$area" Game.Tests --filter "FullyQualifiedName~Game.Tests.$area."
  others+="&FullyQualifiedName!~Game.Tests.$area."
done
start_tests Game Game.Tests --filter "$others"

broken=0
finish() {
  for job in "${jobs[@]}"; do
    if wait "${job%%:*}"; then
      echo "ok      ${job#*:} $(grep -o 'Duration: [^-]*' "$results/${job#*:}.log" || true)"
    else
      echo "FAILED  ${job#*:}"
      cat "$results/${job#*:}.log"
      broken=$((broken + 1))
    fi
  done
  jobs=()
}
finish

start_tests Desktop.Playthrough Desktop.Tests --filter "$playthrough"
finish

count() { cat "$results"/*.trx | grep -o '<Counters [^>]*' | grep -o " $1=\"[0-9]*" | tr -dc '0-9\n' | awk '{ sum += $1 } END { print sum + 0 }'; }
failed=$(count failed)
# Bad formatting or a crashed test process fails the run too, though no test reports it.
echo "$(count passed) passed, $((failed > broken ? failed : broken)) failed"
((broken == 0))
