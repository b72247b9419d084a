#!/usr/bin/env bash
# Plays the sound gallery through the real audio output into a silent PulseAudio sink, records it,
# and prints how loud each named sound came out (none may be silent). Needs pulseaudio, parecord,
# xvfb-run and python3. Usage: bash tools/record-sounds.sh [OUT_DIR]
set -euo pipefail
cd "$(dirname "$0")/.."
out=${1:-$(mktemp -d)}
mkdir -p "$out"
export XDG_RUNTIME_DIR="$out/runtime"
mkdir -p "$XDG_RUNTIME_DIR" && chmod 700 "$XDG_RUNTIME_DIR"

pulseaudio -n --daemonize=no --exit-idle-time=-1 --disallow-exit -L module-native-protocol-unix \
  -L "module-null-sink sink_name=gamesink" -L module-always-sink >"$out/pulse.log" 2>&1 &
pulse=$!
trap 'kill $pulse 2>/dev/null || true' EXIT
sleep 2
pactl set-default-sink gamesink

dotnet build src/Farscope.Desktop -c Release -nologo -v quiet
parecord -d gamesink.monitor --file-format=wav "$out/gallery.wav" &
recorder=$!
xvfb-run -a -s "-screen 0 1280x720x24" dotnet src/Farscope.Desktop/bin/Release/net10.0/Farscope.Desktop.dll \
  --data-dir "$out/data" --scene SoundGallery >"$out/gallery.log" 2>&1
kill $recorder
wait $recorder 2>/dev/null || true
python3 tools/sound_segments.py "$out/gallery.wav" "$out/gallery.log"
