#!/usr/bin/env bash
# Runs every test: the headless engine and game tests, the desktop's pieces in process, then the end-to-end tests of
# the real program under a virtual display. Installs what the tests need when it is missing (as root, with apt-get).
set -euo pipefail
cd "$(dirname "$0")"

need=()
command -v xvfb-run >/dev/null || need+=(xvfb xauth)
command -v pulseaudio >/dev/null || need+=(pulseaudio)
command -v paplay >/dev/null || need+=(pulseaudio-utils)
command -v espeak-ng >/dev/null || need+=(espeak-ng)
command -v sox >/dev/null || need+=(sox)
# Real X input for the window's own input tests.
command -v xdotool >/dev/null || need+=(xdotool)
for lib in libGL.so.1 libX11.so.6 libXrandr.so.2 libXinerama.so.1 libXcursor.so.1 libXi.so.6 libpulse.so.0 libasound.so.2; do
  ldconfig -p | grep -q "$lib" || { need+=(libgl1 libglx-mesa0 libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6 libxext6 libxrender1 libpulse0 libasound2); break; }
done
# Mesa's software rasteriser draws the window under Xvfb.
ls /usr/lib/*/dri/swrast_dri.so >/dev/null 2>&1 || need+=(libgl1-mesa-dri)
if [ ${#need[@]} -gt 0 ]; then
  if [ "$(id -u)" = 0 ]; then
    echo "Installing test tools: ${need[*]}"
    apt-get update -qq
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${need[@]}" >/dev/null
  else
    echo "Missing tools (${need[*]}); run as root or install them." >&2
  fi
fi

dotnet build PawHouse.sln -nologo -v q
dotnet test tests/Engine.Tests --no-build -nologo
dotnet test tests/Game.Tests --no-build -nologo
# The desktop's pieces in this process: the pause menu, scripts and the renderer in a hidden window, under a virtual
# display. The microphone and playback tests run a PulseAudio server and talk to it from inside the test process; they
# get a test process of their own so that no other in-process window or sound test shares it with them.
xvfb-run -a -s "-screen 0 1280x720x24" dotnet test tests/Desktop.Tests --no-build -nologo --filter "FullyQualifiedName!~.Audio."
dotnet test tests/Desktop.Tests --no-build -nologo --filter "FullyQualifiedName~.Audio."
# The real program, run as a player would: headless, in a window under a virtual display, and by scripts.
xvfb-run -a -s "-screen 0 1280x720x24" dotnet test tests/EndToEnd --no-build -nologo
