# Shared by ./play, ./test and ./tool: installs what they lack and builds. Says nothing when all is well.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

has_command() { command -v "$1" >/dev/null; }
has_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null | grep -F "$1" >/dev/null; }
has_font() { has_command fc-list && [ -n "$(fc-list "$1")" ]; }
has_gl_driver() { compgen -G '/usr/lib*/dri/*_dri.so' >/dev/null || compgen -G '/usr/lib/*/dri/*_dri.so' >/dev/null; }

# Each of these prints the Debian packages that are missing for one purpose.
missing_for_game() {
  has_library libGL.so.1 || echo libgl1
  has_gl_driver || echo libgl1-mesa-dri
  has_library libX11.so.6 || echo libx11-6
  has_library libXext.so.6 || echo libxext6
  has_library libXcursor.so.1 || echo libxcursor1
  has_library libXi.so.6 || echo libxi6
  has_library libXrandr.so.2 || echo libxrandr2
  has_command fc-list || echo fontconfig
  has_font Quicksand || echo fonts-quicksand
  has_font Comfortaa || echo fonts-comfortaa
  has_font 'Noto Sans Thai' || echo fonts-noto-core
  has_font 'Noto Sans CJK JP' || echo fonts-noto-cjk
}

missing_for_virtual_screen() {
  has_command Xvfb || echo xvfb
  has_command xdotool || echo xdotool
}

missing_for_sounds() {
  has_command fluidsynth || echo fluidsynth
  has_command oggenc || echo vorbis-tools
  [ -f /usr/share/sounds/sf2/FluidR3_GM.sf2 ] || echo fluid-soundfont-gm
}

# need PURPOSE...: what cannot be installed is named, and the command goes on with what there is.
need() {
  has_command dotnet || { echo "Lillyhop needs the .NET 10 SDK." >&2; exit 1; }
  [ "$(uname)" = Linux ] || return 0
  local purpose packages sudo=() log
  packages=$(for purpose; do "missing_for_$purpose"; done | xargs)
  [ -n "$packages" ] || return 0
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  if has_command apt-get && has_command "${sudo[0]:-env}"; then
    echo "Installing $packages" >&2
    log=$("${sudo[@]}" env DEBIAN_FRONTEND=noninteractive \
      sh -c "apt-get update -q; apt-get install -qy --no-install-recommends $packages" 2>&1) && return 0
    tail -n 5 <<<"$log" >&2
  fi
  echo "Please install these (as Debian names them): $packages" >&2
}

build() {
  local log
  log=$(dotnet build "$1" -c Release -v quiet 2>&1) || { awk 'NF && !seen[$0]++' <<<"$log" >&2; exit 1; }
}
