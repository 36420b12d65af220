#!/usr/bin/env bash
# The window benchmark: each scene's CPU, frame rate, start-up and memory beside a minimal window's, under Xvfb.
# Options go to the driver: --seconds N (measured per scene, default 10), --rounds N, --scene NAME (again for more),
# --against GAME_DLL (another build, played in turn with this one, as before a change), --help.
# BENCH_DISPLAY=N starts the search for a free display number at N rather than at 99.
set -euo pipefail
cd "$(dirname "$0")/.."
. tools/need-packages.sh
need_dotnet
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
driver=bench/Plotmoor.WindowBench/bin/Release/net10.0/Plotmoor.WindowBench.dll
for arg in "$@"; do
  if [[ $arg == --help || $arg == -h ]]; then
    # Only the driver is needed to say how it is used: no game build, no screen.
    dotnet build -c Release -v quiet -nologo bench/Plotmoor.WindowBench >/dev/null
    exec dotnet "$driver" --help
  fi
done
need_packages "${virtual_screen[@]}" "${window_libraries[@]}" xdotool
. tools/ready-build.sh
# The game as run.sh builds it.
game=$(ready_build)
for project in bench/Plotmoor.Floor bench/Plotmoor.WindowBench; do
  dotnet build -c Release -v quiet -nologo "$project" >/dev/null
done
# Room for three windows side by side: the floor at the left, the game centred, the floor with the game's renderer threads
# at the right, tall enough that the game keeps its size.
exec xvfb-run -a ${BENCH_DISPLAY:+-n "$BENCH_DISPLAY"} -s "-screen 0 1620x1100x24" dotnet "$driver" \
  "$game" bench/Plotmoor.Floor/bin/Release/net10.0/Plotmoor.Floor.dll "$@"
