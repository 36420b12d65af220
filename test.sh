#!/usr/bin/env bash
# Builds everything and runs the tests, the smoke test of the real window under Xvfb among them.
set -euo pipefail
cd "$(dirname "$0")"
. tools/need-packages.sh
need_dotnet
# The smoke test starts the real window without a screen.
need_packages "${virtual_screen[@]}" "${window_libraries[@]}"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
dotnet build -c Release Plotmoor.sln
dotnet test -c Release --no-build tests/Plotmoor.Tests "$@"
