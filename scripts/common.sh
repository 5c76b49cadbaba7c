# Shared by play.sh, test.sh, dev.sh and .ci/run. Source it; it leaves the working directory alone.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(fonts-noto-cjk libfontconfig1)
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libgl1 libgl1-mesa-dri libpulse0 xdg-utils)

command -v dotnet >/dev/null || {
  echo "Install the .NET 10 SDK first: the dotnet command was not found." >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Other systems bring their own.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local installed package missing=() sudo=()
  installed=$(dpkg-query -W -f='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2 || true
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install ${missing[*]}; trying without." >&2
}

# Runs a build command, and shows its output only when it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

# Publishes the game to artifacts/game unless that is newer than everything it is made from.
publish_game() {
  local stamp=$root/artifacts/game/.published
  if [[ -e $stamp && -z $(find "$root"/{src,assets,Directory.*} -newer "$stamp" -print -quit) ]]; then
    return
  fi
  echo "Building Tubbet Shop..." >&2
  rm -rf "$root/artifacts/game"
  quietly dotnet publish "$root/src/Desktop" -c Release -o "$root/artifacts/game"
  touch "$stamp"
}
