# Shared by ./play, ./test and ./playtest.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-league-spartan fonts-dejavu-core libfontconfig1 libgl1 libgl1-mesa-dri
  libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
virtual_display_packages=(xvfb xauth)

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is missing: install it and try again." >&2; exit 1; }

# Installs the Debian packages that are absent. On other Linux systems it can only say what is wanted.
need() {
  if ! command -v apt-get >/dev/null; then
    if [ "$(uname)" = Linux ] && ! { ldconfig -p | grep -q libGL.so && fc-list | grep -qi spartan; } 2>/dev/null; then
      echo "Please install what your system has for these Debian packages: $*" >&2
    fi
    return
  fi

  local package missing=() as_root=()
  for package; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds without a word unless it fails.
build() {
  local output
  output=$(dotnet build --verbosity quiet "$@" 2>&1) || { echo "$output" >&2; exit 1; }
}

# Builds a project and compiles it ahead of time, into artifacts/publish. Where that cannot be done it runs all the same.
precompile() {
  local output publish=(dotnet publish --verbosity quiet "$1")
  "${publish[@]}" >/dev/null 2>&1 || output=$("${publish[@]}" -p:PublishReadyToRun=false 2>&1) || { echo "$output" >&2; exit 1; }
}

with_display() {
  if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ]; then
    need "${virtual_display_packages[@]}"
    xvfb-run --auto-servernum --server-args '-screen 0 1920x1080x24' "$@"
  else
    "$@"
  fi
}
