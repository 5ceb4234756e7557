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

  # One query for all of them: a query each costs more than everything else a start does before the game.
  local -A installed=()
  local missing=() package want flag state
  while read -r package want flag state; do
    if [[ $state == installed ]]; then installed[$package]=1; fi
  done < <(dpkg-query --show --showformat='${Package} ${Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    [[ -v installed[$package] ]] || missing+=("$package")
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

# The files whose change calls for a new build of the game: every file of the projects and of the content, and the settings
# of the whole build at the top. Directories count too, since one that lost a file is newer than the last build.
build_inputs=(src content)
build_settings=(Directory.Build.props Directory.Build.targets Directory.Packages.props global.json NuGet.Config nuget.config
  .editorconfig)

# Builds the game, as `build` does, but only when an input is newer than the last build of it or the program is missing.
# The check takes milliseconds, where a build that finds nothing to do takes seconds.
build_game() {
  local program=$root/artifacts/bin/Desktop/release/pickpaw.dll stamp=$root/artifacts/play.built settings=() name changed
  for name in "${build_settings[@]}"; do
    if [[ -e $root/$name ]]; then settings+=("$name"); fi
  done

  if [[ ! -f $program ]]; then
    changed="its program is missing"
  elif [[ ! -f $stamp ]]; then
    changed="nothing tells when it was last built"
  elif [[ $(<"$stamp") != "${settings[*]}" ]]; then
    changed="the build's settings files changed"
  else
    # What cannot be read may have changed too, and the build that follows says whether it can do without it.
    changed=$(cd "$root" && find "${build_inputs[@]}" "${settings[@]}" \( ! -readable -printf '%p cannot be read' -quit \) \
      -o -newer "$stamp" -printf '%p changed' -quit 2>/dev/null || echo "a folder that cannot be searched may have changed")
    [[ -z $changed ]] && return 0
  fi

  [[ -d $root/artifacts/bin ]] && echo "Building Pickpaw, since $changed." >&2
  # Dated before the build begins, so that a file saved while it runs is still newer than the stamp.
  mkdir -p "$root/artifacts"
  printf '%s' "${settings[*]}" >"$stamp.new"
  build "$root/src/Desktop"
  mv "$stamp.new" "$stamp"
}
