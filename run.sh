#!/usr/bin/env bash
# Builds the game and plays it. Options after the script's name go to the game (./run.sh --help).
set -euo pipefail
cd "$(dirname "$0")"
. tools/need-packages.sh
need_dotnet
need_packages libgl1 libx11-6 libxcursor1 libxrandr2 libxinerama1 libxi6
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
. tools/ready-build.sh
exec dotnet "$(ready_build)" "$@"
