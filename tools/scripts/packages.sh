# Sourced by the scripts in the top folder.

# What a window with OpenGL needs, and the system's languages.
GAME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libasound2 libicu)

is_installed() {
  # Some libraries carry a version in their package's name, which differs between releases.
  dpkg-query -W -f='${db:Status-Status}\n' "$1" "$1[0-9][0-9]" "$1t64" 2>/dev/null | grep -x installed >/dev/null
}

# On Debian and its relatives, installs those of the named packages that are missing. Elsewhere it does nothing.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() names=() sudo=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing system packages: ${missing[*]}"
  [ "$(id -u)" -eq 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  for package in "${missing[@]}"; do
    names+=("$(apt-cache search --names-only "^$package([0-9][0-9]|t64)?\$" | cut -d' ' -f1 | sort | tail -n 1)")
  done
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}"
}
