# Shared by ./play, ./test and ./drive. Sourced, with $root set to the checkout.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What is needed, as Debian package = the library or program that shows it is there.
DRAWING=(libegl1=libEGL.so.1 libegl-mesa0=libEGL_ libgl1=libGL.so.1)
WINDOW=(libgl1=libGL.so.1 libglx-mesa0=libGLX_ libx11-6=libX11.so.6 libxext6=libXext.so.6 libxcursor1=libXcursor.so.1
  libxi6=libXi.so.6 libxfixes3=libXfixes.so.3 libxrandr2=libXrandr.so.2 libxss1=libXss.so.1 libxtst6=libXtst.so.6
  libpulse0=libpulse.so.0\|libasound.so.2)
TESTING=(xvfb=Xvfb xdotool=xdotool)

# require PACKAGE=PROOF...: on Debian installs what is missing, saying so first; elsewhere names it.
require() {
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is missing: install it and try again." >&2; exit 1; }
  [ "$(uname)" = Linux ] || return 0

  local libraries need missing=() sudo=()
  libraries=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p)
  for need in "$@"; do
    command -v "${need#*=}" >/dev/null || grep -qE "${need#*=}" <<<"$libraries" || missing+=("${need%%=*}")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if ! command -v apt-get >/dev/null; then
    echo "Missing system packages (by their Debian names): ${missing[*]}" >&2
    exit 1
  fi
  missing+=(libgl1-mesa-dri)
  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# build PROJECT: a Release build, which also bakes the content. Silent unless it fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v q -nodeReuse:false 2>&1 </dev/null) || { echo "$output" >&2; exit 1; }
}

# assembly NAME: where a built program is.
assembly() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}
