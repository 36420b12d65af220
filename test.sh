#!/usr/bin/env bash
# Builds everything and runs the tests, the smoke test of the real window under Xvfb among them.
set -euo pipefail
cd "$(dirname "$0")"
. tools/need-packages.sh
need_dotnet
# Xvfb and a software OpenGL driver for the smoke test; the window's own libraries for Raylib.
need_packages xvfb xauth libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxrandr2 libxinerama1 libxi6
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
dotnet build -c Release Plotmoor.sln
dotnet test -c Release --no-build tests/Plotmoor.Tests "$@"
