# Builds the game compiled ahead of time, which brings its first frame about a seventh sooner, and prints the program's
# path. Sourced by run.sh and bench/window.sh.
ready_build() {
  local rid out
  case "$(uname -m)" in aarch64 | arm64) rid=linux-arm64 ;; *) rid=linux-x64 ;; esac
  out=src/Plotmoor.Desktop/bin/Release/net10.0/$rid/ready
  dotnet publish -c Release -r "$rid" --self-contained false -p:PublishReadyToRun=true -v quiet -nologo -o "$out" \
    src/Plotmoor.Desktop >/dev/null
  echo "$out/Plotmoor.Desktop.dll"
}
