# shellcheck shell=bash
# Sourced by the scripts at the top of the repository.

# What the window, the drawing and Chinese text need, and what playing in a virtual window needs besides.
GAME_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6 libfontconfig1 fontconfig fonts-noto-cjk)
TEST_PACKAGES=("${GAME_PACKAGES[@]}" xvfb xdotool openssl unzip)
export GAME_PACKAGES TEST_PACKAGES DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# On Debian and Ubuntu, installs those of the named packages that are missing. Elsewhere it does nothing.
install_missing() {
  command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | head -n 1) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing what this machine lacks: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# Builds a project into a folder, compiled ahead of time: the game then starts sooner and no screen waits for the compiler.
publish() {
  dotnet publish "$1" -c Release -p:PublishReadyToRun=true --output "$2" --verbosity quiet --disable-build-servers
}
