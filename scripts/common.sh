# Shared by ./play, ./test and ./dev.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Fonts, OpenGL with its software fallback, and what the window loads at run time.
game_packages=(
  fontconfig fonts-quicksand fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji
  libgl1 libegl1 libegl-mesa0 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
)

# install_packages NAME...: installs those that are missing, where apt is the package manager.
install_packages() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0
  local installed name missing=() as_root=()
  installed=$(dpkg-query -W -f='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for name in "$@"; do
    grep -qxF "installed $name" <<<"$installed" || missing+=("$name")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  # The package manager's progress goes to its output, its faults to its errors: only the faults are shown.
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq -o Dpkg::Use-Pty=0 \
    --no-install-recommends "${missing[@]}" >/dev/null || {
    echo "Could not install: ${missing[*]}" >&2
    return 1
  }
}

# build PROJECT: prints nothing unless the build fails.
build() {
  command -v dotnet >/dev/null || {
    echo "The .NET 10 SDK is needed, and dotnet is not on the PATH." >&2
    return 1
  }
  local output
  output=$(dotnet build "$root/$1" --verbosity quiet -tl:off 2>&1 </dev/null) && return
  errors_of "$output" >&2
  return 1
}

# errors_of OUTPUT: the errors of a build's output, or all of it when it names none.
errors_of() {
  { grep -F 'error' <<<"$1" || echo "$1"; } | sed "s|$root/||g; s| \[[^]]*\]\$||" | sort -u
}

# precompile PROJECT: builds it as it ships, in machine code, which starts sooner and does not stall on a first use.
# Prints the folder to run it from; where that compiler is not to be had, this is the plain build's. When nothing it is
# built from changed since the last time, it starts at once from what that built.
precompile() {
  local name=${1##*/}
  local folder=$root/artifacts/publish/$name/debug
  local stamp=$folder/.published
  if [[ -f $stamp ]] && ! sources_newer_than "$stamp"; then
    echo "$folder"
    return
  fi
  # Stamped as the build begins, so that a file changed while it runs is built the next time.
  mkdir -p "$folder" && touch "$stamp.next"
  local output
  if output=$(dotnet publish "$root/$1" --configuration Debug --verbosity quiet -tl:off 2>&1 </dev/null); then
    mv "$stamp.next" "$stamp"
    echo "$folder"
  else
    echo "Running the plain build, as $1 could not be compiled to machine code:" >&2
    errors_of "$output" | head -3 >&2
    build "$1" && echo "$root/artifacts/bin/$name/debug"
  fi
}

# sources_newer_than FILE: whether a file or folder that a build reads was changed, added or removed since FILE was.
sources_newer_than() {
  [[ -n $(find "$root/src" "$root/tools" "$root/assets" "$root"/Directory.*.props "$root/.editorconfig" \
    "$root/.config" -newer "$1" -print -quit 2>/dev/null) ]]
}
