# Shared by ./play, ./test and ./dev: what the game needs of a Debian machine, and how to get it.

window_packages=(libx11-6 libxext6 libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1)
virtual_display_packages=(xvfb xauth xdotool)
# For playing the Windows folder under Wine (a large install) and taking pictures of its window.
wine_packages=(wine64 x11-apps)

# Installs those of the named packages that are missing. Other systems are left alone.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() package as_root=()
  for package; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Runs a command, on a virtual display if the machine has no real one.
with_display() {
  if [[ $OSTYPE != linux* || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
    "$@"
  else
    need_packages "${virtual_display_packages[@]}"
    xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24' "$@"
  fi
}
