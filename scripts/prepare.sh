# Shared by play.sh, test.sh and bench.sh, which source it. Expects $root to be the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libegl1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libfontconfig1 fonts-noto-cjk)
test_packages=(xvfb xauth xdotool)

fail() {
  echo "pickpaw: $*" >&2
  exit 1
}

# Installs whichever of the named packages are missing. Systems other than Debian and its kin are left alone.
install_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local missing=() package
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing system packages that Pickpaw needs: ${missing[*]}" >&2
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  "${apt[@]}" update >&2 && "${apt[@]}" install --no-install-recommends "${missing[@]}" >&2 ||
    fail "the packages could not be installed. As root, run: apt-get install ${missing[*]}"
}

# Builds a project in Release, and shows the compiler's output only when that fails.
build() {
  command -v dotnet >/dev/null || fail "the .NET 10 SDK is needed. Install it and run this again."
  [[ -d $root/artifacts/bin ]] || echo "Building Pickpaw; the first time takes a minute." >&2

  local log
  log=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || fail "the build failed:"$'\n'"$log"
}
