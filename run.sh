#!/usr/bin/env bash
# Builds the game and plays it. Options after the script's name go to the game (./run.sh --help).
set -euo pipefail
cd "$(dirname "$0")"
. tools/need-packages.sh
need_dotnet
need_packages "${window_libraries[@]}"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
. tools/ready-build.sh
exec dotnet "$(ready_build)" "$@"
